using System.Collections;
using System.Reflection;
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content.Tests;

/// <summary>
/// What the game lets pass without a word: a view left out of the registry opens as nothing, and a control that its
/// layout never filled is bound to nothing.
/// </summary>
public sealed class ViewRegistryTests
{
    [Fact]
    public void Every_screen_and_popup_of_the_game_is_registered()
    {
        var registered = Views.Registry().Views.Select(entry => entry.ViewType).ToHashSet();

        // The vehicle kit's widgets are views only so that they can be shown and hidden on their own.
        var views = typeof(GameplayUI).Assembly.GetTypes().Where(type =>
            type.IsSubclassOf(typeof(View)) && !type.IsAbstract && !type.IsSubclassOf(typeof(Vaxel_UIComponent))
            && type != typeof(Vaxel_UIComponent));

        Assert.Empty(views.Where(view => !registered.Contains(view)).Select(view => view.Name));
    }

    [Fact]
    public void Every_part_that_a_view_holds_is_filled_by_its_layout()
    {
        using var host = new TestHost();

        var unfilled = Views.Registry().Views.SelectMany(entry => Unfilled(entry.view));

        Assert.Empty(unfilled);
    }

    /// <summary>
    /// The view's public fields that should hold a part of its layout and hold nothing. A part that may be missing is
    /// declared so, with a question mark.
    /// </summary>
    private static IEnumerable<string> Unfilled(View view)
    {
        var nullability = new NullabilityInfoContext();
        var fields = view.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field =>
            HoldsParts(field.FieldType) && nullability.Create(field).ReadState != NullabilityState.Nullable);

        foreach (var field in fields)
        {
            var name = $"{view.GetType().Name}.{field.Name}";
            switch (field.GetValue(view))
            {
                case null:
                    yield return name;
                    break;
                case IEnumerable parts:
                    foreach (var (index, part) in parts.Cast<object?>().Index().Where(part => part.Item is null))
                        yield return $"{name}[{index}]";
                    break;
            }
        }
    }

    private static bool HoldsParts(Type type) =>
        type.IsAssignableTo(typeof(SceneItem))
        || (type.IsArray && HoldsParts(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            && HoldsParts(type.GetGenericArguments()[0]));
}
