using Brenn;

namespace KerbRush.Framework.Tests;

/// <summary>A test with a UI root in its first scene, and plain rectangles to build views and widgets from.</summary>
public abstract class UiTest : FrameworkTest
{
    protected ListViewSO Registry { get; } = new();

    protected static RootUI Root => Main.UI.RootUI!;

    protected static SceneObject Rectangle(string name) => UiRect.Create(name).Owner;

    /// <summary>A live rectangle with a component that was set up before its callbacks.</summary>
    protected static T Widget<T>(Action<T>? setUp = null) where T : Component, new() =>
        Template.Copy(Rectangle(typeof(T).Name).Add(setUp));

    protected void StartUi()
    {
        Config.data.listViewS0 = Registry;

        Start(ModuleType.UIManager | ModuleType.PoolManager, scene =>
        {
            var top = scene.Add("UI");
            var canvas = top.AddChild(Rectangle("Canvas"));
            var root = top.Add<RootUI>();
            root._canvas = canvas.Add<Canvas>();
            root._canvasScaler = canvas.Add<CanvasScaler>();
            root._viewContainer = canvas.AddChild(Rectangle("Views")).Transform;
            root._uiParticle = top.Add<UIParticle>();
            top.Add<EventSystemManager>();
        });
    }
}
