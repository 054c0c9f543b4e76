namespace KerbRush.Game;

/// <summary>One of a car's spoilers, which can take the body's paint.</summary>
public sealed class Vaxel_VehicleUpgrade_Spoiler : Component
{
    private const int NoSlot = -1;

    public MeshRenderer? bodyRenderer;

    /// <summary>The material slot that takes the paint.</summary>
    public int index = NoSlot;

    public string id = "_BaseColor";

    public void UpdatePaint(Colour colour)
    {
        if (index == NoSlot)
            return;

        if (bodyRenderer is null)
            Log.Error("Body renderer of this spoiler is not selected!");
        else
            bodyRenderer.OwnMaterial(index).PaintColour = colour;
    }

    /// <summary>For authoring: takes this object's own renderer.</summary>
    public void GetMesh() => bodyRenderer = Find<MeshRenderer>();

    /// <summary>For authoring: takes the first renderer on or under this object.</summary>
    public void FindBodyRenderer() => bodyRenderer = FindInChildren<MeshRenderer>(includeInactive: true);
}
