/*
 * Finds, reads and writes values in the running game by reflection, from a text such as
 * Type.member[2].field. The constructor only resolves the type and cuts up the steps; Follow walks
 * them afresh on each read or write, so one path can be polled while the scene changes. Each step
 * yields a Place, which pairs the value with a way to store a new one. Writing into nested structs
 * works by chaining those stores back to the holder.
 */
using System.Collections;
using System.Reflection;

namespace KerbRush.Playtest;

/// <summary>A way to a value in the running game: a type's name, then members and indexes, private ones too.</summary>
internal sealed class ValuePath
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The order matters: where two projects have a type of the same name, the constructor takes
    /// the one from the earlier project.
    /// </summary>
    private static readonly string[] Projects = ["Game", "Content", "Sdk", "Framework", "Platform", "Host"];

    /// <summary>
    /// Built once, for top-level types by their short names. A lookup gives an empty sequence for
    /// an unknown name, which lets the constructor report it as a ScriptFailure.
    /// </summary>
    private static readonly ILookup<string, Type> Types = Projects
        .SelectMany(project => Assembly.Load($"KerbRush.{project}").GetTypes())
        .Append(typeof(Census))
        .Where(type => !type.IsNested)
        .ToLookup(type => type.Name);

    private readonly string _text;
    private readonly Type _root;
    private readonly string[] _steps;

    public ValuePath(string text)
    {
        // Dots and brackets all just separate, so "Road.cars[2].speed" becomes Road, cars, 2,
        // speed.
        var words = text.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        _text = text;
        _root = Types[words.FirstOrDefault("")].FirstOrDefault()
            ?? throw new ScriptFailure($"{text} does not start with a type");
        // This must follow the check of the type: with no words at all, the slice itself would
        // throw.
        _steps = words[1..];
    }

    /// <summary>False while there is no such component yet, or something on the way is null.</summary>
    public bool TryRead(out object? value)
    {
        // A null in the last member still counts as read, giving true and a null value. A misspelt
        // member is not waited for: FindMember throws at once.
        var place = Follow();
        value = place?.Value;
        return place is not null;
    }

    public object? Read() => Reach().Value;

    public void Write(string word)
    {
        var place = Reach();
        place.Store(Values.Parse(word, place.Type));
    }

    public override string ToString() => _text;

    /// <summary>
    /// Reflection does not return a base class's private members when asked about the derived type,
    /// so each level is searched on its own, from the most derived up. A member that hides another
    /// therefore wins.
    /// </summary>
    private static MemberInfo FindMember(Type type, string name)
    {
        for (var level = type; level is not null; level = level.BaseType)
        {
            if (level.GetMember(name, MemberTypes.Field | MemberTypes.Property, Declared) is [var member, ..])
                return member;
        }

        throw new ScriptFailure($"{type.Name} has no member {name}");
    }

    private static bool IsStatic(MemberInfo member) =>
        member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };

    /// <summary>
    /// The holder is null for a static member, as reflection needs no target there.
    /// </summary>
    private static Place Member(Place? holder, MemberInfo member)
    {
        var (value, type) = member is FieldInfo field
            ? (field.GetValue(holder?.Value), field.FieldType)
            : (((PropertyInfo)member).GetValue(holder?.Value), ((PropertyInfo)member).PropertyType);

        // For a path ending in Position.X, where Position is a struct, this sets X on the boxed
        // copy, then calls the store of Position with that copy. The chain goes on upwards through
        // structs and stops at the first holder that is a class.
        return new Place(value, type, written =>
        {
            if (member is PropertyInfo { CanWrite: false })
                throw new ScriptFailure($"{member.Name} cannot be written");

            (member as FieldInfo)?.SetValue(holder?.Value, written);
            (member as PropertyInfo)?.SetValue(holder?.Value, written);

            // A struct was read as a copy, which has to be put back where it came from.
            if (holder is { Value: ValueType changed })
                holder.Store(changed);
        });
    }

    /// <summary>
    /// An index out of range and a null item both give null, so a wait can go on until the item
    /// appears. Reading works on any sequence, by counting through it, but writing needs an IList.
    /// </summary>
    private static Place? Element(IEnumerable items, int index)
    {
        var item = items.Cast<object?>().ElementAtOrDefault(index);
        return item is null ? null : new Place(item, item.GetType(), written => ((IList)items)[index] = written);
    }

    private Place Reach() => Follow() ?? throw new ScriptFailure($"nothing is at {_text}");

    private Place? Follow()
    {
        // A static first member needs no instance. Otherwise the walk starts at a component in the
        // scene, and the first step is still to be taken; with no steps, the component itself is
        // the result.
        var first = _steps.Length > 0 ? FindMember(_root, _steps[0]) : null;
        var startsStatic = first is not null && IsStatic(first);
        var place = startsStatic ? Member(null, first!) : FirstComponent();

        foreach (var step in _steps.Skip(startsStatic ? 1 : 0))
        {
            // Once null, the place stays null through the remaining steps. A number indexes a
            // sequence, while a name such as Count is looked up as a member of it. Lookup uses the
            // value's actual type, so members of a derived class are found through a field of its
            // base type.
            place = place?.Value switch
            {
                null or SceneItem { IsDestroyed: true } => null,
                IEnumerable items when int.TryParse(step, out var index) => Element(items, index),
                var holder => Member(place, FindMember(holder.GetType(), step)),
            };
        }

        return place;
    }

    private Place? FirstComponent()
    {
        // The type is known only at run time, so the generic method has to be built by reflection.
        // The second search runs only if the first finds nothing.
        var find = typeof(Scenes).GetMethod(nameof(Scenes.FindFirst))!.MakeGenericMethod(_root);
        var component = find.Invoke(null, [false]) ?? find.Invoke(null, [true]);
        return component is null
            ? null
            : new Place(component, _root, _ => throw new ScriptFailure("a component cannot be written"));
    }

    /// <summary>A value, with the means to replace it.</summary>
    private sealed record Place(object? Value, Type Type, Action<object> Store);
}
