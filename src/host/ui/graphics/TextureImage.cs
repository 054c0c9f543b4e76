namespace KerbRush.Host;

/// <summary>Shows any part of a texture, which may repeat.</summary>
public class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part that shows, in shares of the texture, from its bottom left.</summary>
    public Rect UvRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    protected internal override Texture DrawnTexture => Texture ?? Texture.White;

    protected override void BuildMesh(UiMesh mesh) =>
        mesh.AddQuad(this.UiRect.Rect, UvRect with { Y = 1 - UvRect.Max.Y }, Colour);
}
