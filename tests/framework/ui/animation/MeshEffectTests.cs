/*
 * Compares the vertices that graphics and their effects produce with positions worked out by hand,
 * and does the same for children placed by the circular layout. Widget supplies a live component,
 * the test changes it or adds effects, and reading Mesh gives the result. Effects that move with
 * time, and the layout, need Host.Step before they are read.
 */
using Brenn;
using Frell;

namespace KerbRush.Framework.Tests;

/// <summary>What the shapes, fills, letter effects and the circular layout do to meshes and rectangles.</summary>
public sealed class MeshEffectTests : UiTest
{
    [Theory]
    [InlineData(UIFilled.FillMethod.HORIZONTAL, false)]
    [InlineData(UIFilled.FillMethod.HORIZONTAL, true)]
    [InlineData(UIFilled.FillMethod.VERTICAL, false)]
    [InlineData(UIFilled.FillMethod.VERTICAL, true)]
    public void AFillCutsThePictureInsteadOfSqueezingIt(UIFilled.FillMethod method, bool isReverse)
    {
        var image = Widget<TextureImage>();
        var fill = image.Owner.Add<UIFilled>();
        (fill.m_fillMethod, fill.m_isReverse, fill.FillAmount) = (method, isReverse, 0.25f);

        // The enum value serves as the vector index: 0 for X, 1 for Y.
        var axis = (int)method;
        // The rectangle runs from -50 to 50, so a quarter is 25 wide and starts at -50, or at 25
        // when reversed.
        Assert.Equal((25, isReverse ? 25 : -50), (image.Mesh.Extent.Size[axis], image.Mesh.Extent.Min[axis]));
        // The cut edge must keep the texture coordinate of its place: x = -25 gives (50 - 25) /
        // 100 = 0.25, where a squeezed picture would have 1.
        Assert.All(image.Mesh.Vertices, vertex =>
            Assert.Equal(new Vector2(50 + vertex.Position.X, 50 - vertex.Position.Y) / 100, vertex.Uv));
    }

    [Fact]
    public void OnlyTheLettersOfTheRightLinkMoveAndNothingIsAllocated()
    {
        var label = Widget<RichLabel>(rich => rich.Text = "<link=other>a</link> <link=wave>bc</link>");
        // Copied, because the effects change the vertices afterwards.
        var rest = label.Mesh.Vertices.ToArray();
        var wave = label.Owner.Add<SineWaveTextAnimation>();
        label.Owner.Add<ScaleTextAnimation>();
        label.Owner.Add<ShakeTextAnimation>();
        label.Owner.Add<WobblingText>(wobble => wobble.EndIndex = 0);
        label.Owner.Add<TextShake>();
        label.Owner.Add<TextCurve>();
        // A few frames run first, so that one-time allocations are over before the measuring
        // starts.
        DrawFrames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Four vertices make a letter and the space has none, which leaves a, b and c; the first
        // vertex of each shows whether it moved.
        var moved = label.Mesh.Vertices.Zip(rest, (now, then) => now != then).Chunk(4).Select(letter => letter[0]);
        Assert.Equal([false, true, true], moved);

        // With the wave off the mesh is at rest again although the other effects stay on, so the
        // wave alone moved the letters.
        wave.Enabled = false;
        Assert.Equal(rest, label.Mesh.Vertices);

        label.Text = "";
        wave.Enabled = true;
        DrawFrames(1);
        Assert.Empty(label.Mesh.Vertices);

        void DrawFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Host.Step();
                // Reading the mesh each frame brings the work behind it into the measurement.
                _ = label.Mesh;
            }
        }
    }

    [Fact]
    public void APartialQuadDrawsNothing()
    {
        var mesh = new UiMesh();
        // Three vertices do not fill a quad of four, so the indices must be cleared instead of
        // reaching past the end.
        mesh.AddPolygon([default, default, default]);

        Widget<UIFilled>().ModifyMesh(mesh);

        Assert.Empty(mesh.Indices);
    }

    [Fact]
    public void HalfARingRunsClockwiseFromTheRight()
    {
        var ring = Widget<UIShape>();
        ring.SetFillPercent(0.5f);

        // Four pairs of inner and outer points bound three quads of six indices each. A highest Y
        // of 0 means that the arc runs through the lower half.
        Assert.Equal((8, 18), (ring.Mesh.Vertices.Count, ring.Mesh.Indices.Count));
        Assert.Equal(0, ring.Mesh.Extent.Max.Y, 3);
    }

    [Fact]
    public void TheCircleStartsAtTheTopAndGoesClockwise()
    {
        var circle = Widget<UICircularLayoutGroupUI>(group => group.UiRect.Size = new(200));
        Host.Step();
        var children = Enumerable.Range(0, 4).Select(_ => circle.UiRect.AddChild("Child")).ToArray();
        // The children were added after the first layout, so this step has to notice them and
        // place them 90 degrees apart.
        Host.Step();

        Assert.Equal(
            [new(0, 69), new(69, 0), new(0, -69), new(-69, 0)],
            children.Select(child => Vector2.Round(child.AnchoredPosition)));
        Assert.Equal(new Vector2(60), children[0].Size);
    }
}
