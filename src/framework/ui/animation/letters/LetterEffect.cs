using System.Runtime.InteropServices;

namespace Frell;

/// <summary>Moves single letters of the rich label on its object, afresh every frame so that nothing adds up.</summary>
public abstract class LetterEffect : MeshEffect
{
    // The order of a letter's vertices.
    protected const int BottomLeft = 0;
    protected const int TopLeft = 1;
    protected const int TopRight = 2;
    protected const int BottomRight = 3;

    private const int Corners = 4;

    /// <summary>Only letters inside a link with this id are moved; null for all letters.</summary>
    protected abstract string? LinkId { get; }

    public sealed override void ModifyMesh(UiMesh mesh)
    {
        if (Graphic is not RichLabel label)
            return;

        var letters = label.Letters();
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);

        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].IsVisible && IsChosen(label, i))
                ModifyLetter(vertices.Slice(letters[i].FirstVertex, Corners), i);
        }
    }

    protected static void Shift(Span<UiVertex> corners, Vector2 offset)
    {
        foreach (ref var corner in corners)
            corner.Position += offset;
    }

    /// <param name="corners">The letter's four vertices.</param>
    /// <param name="index">Its place in the text, counting spaces but not markup.</param>
    protected abstract void ModifyLetter(Span<UiVertex> corners, int index);

    protected override void OnFrame() => Graphic?.MarkMeshDirty();

    private bool IsChosen(RichLabel label, int letter)
    {
        for (var i = 0; i < label.Links.Count; i++)
        {
            var (id, first, length) = label.Links[i];
            if (id == LinkId && letter >= first && letter < first + length)
                return true;
        }

        return LinkId is null;
    }
}
