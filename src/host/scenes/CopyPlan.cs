/*
 * Sorts the fields of a type into those that a copy skips, shares with its source or copies. For
 * keeps one plan per type, and Shares decides there whether a value can be taken whole. Fields is
 * worked out by Describe when first read, and both Shares and Describe call For again for the
 * types of struct fields.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace KerbRush.Host;

/// <summary>How the values of one type are treated when a tree is copied.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();

    private readonly Type _type;

    private CopyPlan(Type type)
    {
        _type = type;
        IsShared = Shares(type);
    }

    /// <summary>Whether the copy can simply take its source's value.</summary>
    public bool IsShared { get; }

    public CopiedField[] Fields => field ??= [.. FieldsOf(_type).Select(Describe)];

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    private static bool Shares(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || typeof(Asset).IsAssignableFrom(type))
            return true;

        // A struct of two floats is shared, but one with a string is not, since any reference
        // field rules it out.
        if (type.IsValueType)
            return FieldsOf(type).All(field => field.FieldType.IsValueType && For(field.FieldType).IsShared);

        // These must be caught here: the namespace rule below would share an int[] or an Action,
        // as both are in System.
        if (type.IsArray || typeof(Delegate).IsAssignableFrom(type) || type == typeof(StringBuilder))
            return false;

        // Of other libraries' classes, only collections are known to be safe to take apart.
        return IsOurs(type) ? type.IsDefined(typeof(SharedAttribute)) : type.Namespace != "System.Collections.Generic";
    }

    private static bool IsOurs(Type type)
    {
        var host = typeof(CopyPlan).Assembly;
        return type.Assembly == host
            || type.Assembly.GetReferencedAssemblies().Any(reference => reference.Name == host.GetName().Name);
    }

    /// <summary>
    /// Reflection leaves out the private fields of base classes, hence the walk from class to
    /// class. It stops at SceneItem, whose own state is never listed.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(SceneItem) ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    private static CopiedField Describe(FieldInfo field)
    {
        var type = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
        if (field.IsDefined(typeof(NotCopiedAttribute)) || type.IsDefined(typeof(NotCopiedAttribute)))
            return new CopiedField(field, Treatment.Skip);

        // A reference field is shared only when the field itself is marked, because its declared
        // type does not settle what object it holds.
        var isPlain = type.IsValueType && For(type).IsShared;
        return new CopiedField(
            field, isPlain || field.IsDefined(typeof(SharedAttribute)) ? Treatment.Share : Treatment.Copy);
    }

    /// <summary>What becomes of one field's value.</summary>
    public enum Treatment
    {
        Skip,
        Share,
        Copy,
    }

    /// <summary>A field with its treatment.</summary>
    public readonly record struct CopiedField(FieldInfo Info, Treatment Treatment);
}
