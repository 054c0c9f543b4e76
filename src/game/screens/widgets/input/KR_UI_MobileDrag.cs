using Brenn;

namespace KerbRush.Game;

/// <summary>Turns the showroom camera by dragging, and fades the menus out of the way meanwhile.</summary>
public sealed class KR_UI_MobileDrag : Component, IDrag, IDragEnd
{
    private const float FadeSeconds = 0.2f;

    public View? view;

    [NotCopied] public View? viewTopUI;
    [NotCopied] public Tween? tweener;
    [NotCopied] public Tween? tweener2;

    private bool _isDragging;

    /// <summary>There is nothing to prepare.</summary>
    public void Initialize() { }

    public void OnDrag(PointerEvent pointer)
    {
        Vaxel_SceneManager.Instance.ActiveMainCamera?.FindInParents<KR_Camera_Showroom>()?.OnDrag(pointer);
        if (!_isDragging)
            CanvasView(false);

        _isDragging = true;
    }

    public void OnDragEnd(PointerEvent pointer) => EndDrag();

    public void CanvasView(bool isShow)
    {
        viewTopUI = viewTopUI.IfAlive() ?? Main.UI.Get<TopbarUI>();
        Fade(view, isShow, ref tweener);
        Fade(viewTopUI, isShow, ref tweener2);
    }

    // A key can leave the screen in mid-drag; the top bar must not stay invisible on the next one.
    protected override void OnDisabled()
    {
        if (_isDragging)
            EndDrag();
    }

    private static void Fade(View? faded, bool isShow, ref Tween? fade)
    {
        if (faded.IfAlive()?.Find<UiGroup>() is not { } group)
            return;

        fade?.Kill();
        fade = group.FadeTo(isShow ? 1 : 0, FadeSeconds);
    }

    private void EndDrag()
    {
        _isDragging = false;
        CanvasView(true);
    }
}
