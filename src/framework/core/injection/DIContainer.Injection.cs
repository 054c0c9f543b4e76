/*
 * Fills marked members through reflection, resolving each by its type and the key in its mark.
 * Inject handles one object and lists it in InjectedObjects, and ProvideAndBind goes through that
 * list again once a new provider is bound. A dependency that cannot be resolved is logged and the
 * remaining members are still tried. ValidateDependencies injects nothing; it only reports.
 */
using System.Reflection;

namespace Brenn;

// Filling the members that are marked for injection.
public static partial class DIContainer
{
    /// <summary>
    /// Holds each target once, in the order of first injection, for ProvideAndBind to revisit.
    /// </summary>
    private static readonly List<object> InjectedObjects = [];

    /// <summary>Fills fields, then methods, then properties. A missing dependency leaves its member alone.</summary>
    public static void Inject(object? target)
    {
        if (target is null)
        {
            Logg.LogError(NullInstance);
            return;
        }

        foreach (var (field, mark) in Marked<FieldInfo, InjectAttribute>(target))
            InjectField(target, field, mark.Key);

        // Methods run after the fields are filled but before the properties are, so a marked
        // method can use injected fields but not yet count on injected properties.
        foreach (var (method, mark) in Marked<MethodInfo, InjectAttribute>(target))
            InjectMethod(target, method, mark.Key);

        foreach (var (property, mark) in Marked<PropertyInfo, InjectAttribute>(target))
            InjectProperty(target, property, mark.Key);

        // Compares by reference, so that two distinct targets whose Equals calls them equal are
        // both listed.
        if (!InjectedObjects.Contains(target, ReferenceEqualityComparer.Instance))
            InjectedObjects.Add(target);
    }

    /// <summary>Binds a provider that came late, and lets everything injected so far pick up what it offers.</summary>
    public static void ProvideAndBind(object? instance)
    {
        // Binding comes first, so that the instance and the earlier targets can resolve what it
        // offers.
        Bind(instance);
        Inject(instance);
        // Loops over a copy, because an injected method may itself inject a new object and so
        // lengthen the list. Every marked method of a listed target is called again here, so it
        // must bear repeated calls.
        foreach (var target in InjectedObjects.ToArray())
        {
            Logg.Log($"[Injected]: {target.GetType().Name}");
            Inject(target);
        }
    }

    /// <summary>Reports the empty marked fields of live components that no live provider could fill.</summary>
    public static void ValidateDependencies()
    {
        var components = FindComponents();
        var provided = GetProvidedDependencies(components.OfType<IProvider>());
        // A field is a problem only if it is null and its exact type is no provider method's
        // return type. Marked methods and properties are not checked.
        string[] problems =
        [
            .. from component in components
               from field in Marked<FieldInfo, InjectAttribute>(component).Select(marked => marked.Member)
               where !provided.Contains(field.FieldType) && field.GetValue(component) is null
               select $"[Validation] {component.GetType().Name} is missing dependency {field.FieldType.Name}"
                   + $" on object {component.Name}",
        ];

        if (problems.Length == 0)
            Logg.Log("[Validation] All dependencies are valid.", Colour.Green);
        else
            Logg.LogError($"[Validation] {problems.Length} dependencies are invalid:");

        foreach (var problem in problems)
            Logg.LogError(problem);
    }

    /// <summary>
    /// MemberInfo is the base of fields, methods and properties, so one marked member of any of
    /// these kinds is enough.
    /// </summary>
    private static bool IsInjectable(Component component) => Marked<MemberInfo, InjectAttribute>(component).Any();

    private static HashSet<Type> GetProvidedDependencies(IEnumerable<IProvider> providers) =>
        [.. providers.SelectMany(ProvidingMethods).Select(marked => marked.Method.ReturnType)];

    private static void InjectField(object target, FieldInfo field, string? key)
    {
        var place = $"{target.GetType().Name}.{field.Name}";
        if (Resolve(field.FieldType, key) is not { } dependency)
        {
            Logg.LogError($"[Injecting] Dependency '{field.FieldType.Name}' with key '{key}' not found for '{place}'.");
            return;
        }

        field.SetValue(target, dependency);
        Logg.Log($"[Injecting]: {field.FieldType.Name} -> {place} (Key: {key})", Colour.Green);
    }

    private static void InjectMethod(object target, MethodInfo method, string? key)
    {
        // The one key applies to every parameter. The call is all or nothing: if one of two
        // arguments is missing, the method is not run. A method without parameters is called.
        var arguments = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType, key));
        if (arguments.Contains(null))
            LogFailure("dependencies into method", method, target);
        else
            Call(method, target, arguments);
    }

    private static void InjectProperty(object target, PropertyInfo property, string? key)
    {
        // Asked of the declaring class, because a subclass does not report a private setter.
        var setter = property.DeclaringType!.GetProperty(property.Name, InstanceMembers)?.SetMethod;
        // A property without a setter is reported in the same way as a missing dependency.
        if (Resolve(property.PropertyType, key) is { } dependency && setter is not null)
            Call(setter, target, [dependency]);
        else
            LogFailure("dependency into property", property, target);
    }

    private static void LogFailure(string what, MemberInfo member, object target) =>
        Logg.LogError($"Failed to inject {what} '{member.Name}' of class '{target.GetType().Name}'.");
}
