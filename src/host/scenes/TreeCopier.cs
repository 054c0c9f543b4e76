/*
 * Duplicates an object tree in two passes around one map from originals to copies. CopyShape
 * builds the new objects with blank components and records each pair; CopyFields then fills those
 * components through CopyValue, which maps, shares or clones each value. Values cloned on the way
 * join the same map, so shared and cyclic references keep their form. An instance serves a single
 * Copy call.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace KerbRush.Host;

/// <summary>
/// One deep copy of an object tree: first its shape, then every field, so that references can be mapped.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by identity, not Equals: two equal but separate values get two copies, while one value
    /// reached through two fields gets one.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static T Copy<T>(T original) where T : SceneItem
    {
        var copier = new TreeCopier();
        copier.CopyShape(original.Holder);
        // The whole shape must exist first: a root field that points to a child's component would
        // otherwise miss it in the map, and the copy would go on pointing into the original tree.
        foreach (var (source, copy) in copier._components)
            copier.CopyFields(source, copy, isClone: false);

        return (T)copier._copies[original];
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowClone(object value);

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name, (Transform)Blank(original.Transform))
        {
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.SetActive(original.IsActiveSelf);
        _copies[original] = copy;

        foreach (var component in original.ComponentList.Skip(1))
            copy.Attach(Blank(component));

        foreach (var child in original.Transform.ChildList)
            copy.Transform.AdoptCopy(CopyShape(child.Owner).Transform);

        return copy;
    }

    private Component Blank(Component original)
    {
        var copy = Component.Construct(original.GetType());
        _copies[original] = copy;
        _components.Add((original, copy));
        return copy;
    }

    /// <summary>
    /// A clone starts with its source's values; a blank component starts with its own initial ones.
    /// </summary>
    private void CopyFields(object original, object copy, bool isClone)
    {
        // Skip leaves a blank component its own initial value. A clone has already taken over the
        // source's, so there the field is reset; null set by reflection gives a value-type field
        // its default, such as 0.
        foreach (var (field, treatment) in CopyPlan.For(original.GetType()).Fields)
        {
            if (treatment == CopyPlan.Treatment.Copy)
                field.SetValue(copy, CopyValue(field.GetValue(original)));
            else if (treatment == CopyPlan.Treatment.Share && !isClone)
                field.SetValue(copy, field.GetValue(original));
            else if (treatment == CopyPlan.Treatment.Skip && isClone)
                field.SetValue(copy, null);
        }
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;

        if (_copies.TryGetValue(value, out var known))
            return known;

        // A scene item absent from the map lies outside the tree, so the copy refers to the same
        // one.
        if (value is SceneItem or Scene || CopyPlan.For(value.GetType()).IsShared)
            return value;

        return value switch
        {
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
            Array array => CopyArray(array),
            IDictionary map when IsGeneric(map, typeof(Dictionary<,>)) => CopyDictionary(map),
            IEnumerable set when IsGeneric(set, typeof(HashSet<>)) => CopySet(set),
            _ => CopyRecord(value),
        };
    }

    /// <summary>A handler follows its target into the copy, and a lambda follows what it captured.</summary>
    private Delegate Retarget(Delegate handler)
    {
        // The object that holds a lambda's captured variables is cloned, so that captured tree
        // members map to their copies; another target is swapped only when the map holds it. A
        // static handler has a null target and is kept as it is.
        var isLambda = handler.Target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ?? false;
        var target = isLambda ? CopyValue(handler.Target) : Mapped(handler.Target);
        return target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    private object? Mapped(object? value) => value is null ? null : _copies.GetValueOrDefault(value, value);

    private object CopyRecord(object original)
    {
        // The clone enters the map before its fields are visited, so a cycle from A to B and back
        // finds A's copy and ends.
        var copy = _copies[original] = ShallowClone(original);
        CopyFields(original, copy, isClone: true);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        _copies[original] = copy;

        var element = original.GetType().GetElementType()!;
        // Elements of a shared value type are already right after Clone. Others are mapped one by
        // one: an array of one transform inside the tree and one outside becomes the first one's
        // copy and the same second one.
        if (original.Rank == 1 && !(element.IsValueType && CopyPlan.For(element).IsShared))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }

        return copy;
    }

    // Hashed collections are filled anew, because a copied key has a new hash.
    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)EmptyLike(original);
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);

        return copy;
    }

    private object CopySet(IEnumerable original)
    {
        var copy = EmptyLike(original);
        var add = original.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in original)
            add.Invoke(copy, [CopyValue(item)]);

        return copy;
    }

    /// <summary>
    /// Keeps the comparer, so that lookups follow the same rule, and enters the map before filling,
    /// so that an entry referring back to its collection finds the new one.
    /// </summary>
    private object EmptyLike(object hashed)
    {
        var comparer = hashed.GetType().GetProperty(nameof(HashSet<>.Comparer))!.GetValue(hashed);
        return _copies[hashed] = Activator.CreateInstance(hashed.GetType(), comparer)!;
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}
