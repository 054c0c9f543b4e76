namespace KerbRush.Host;

/// <summary>A switch that each click turns on or off.</summary>
public class Toggle() : ValueControl<bool>(false), IPointerClick
{
    public SceneObject? ShownWhenOn { get; set; }

    public SceneObject? ShownWhenOff { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
            Value = !Value;
    }

    protected override void Show()
    {
        ShownWhenOn?.SetActive(Value);
        ShownWhenOff?.SetActive(!Value);
    }
}
