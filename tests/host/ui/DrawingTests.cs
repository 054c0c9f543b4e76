/*
 * Checks what the interface hands over for drawing: rectangles, meshes, sprite pixels, letters,
 * solid areas and batches. Most tests build a few boxes or labels under Root and read the result
 * straight from the graphic or from Ui.Collect, without comparing rendered pictures. The last test
 * fills a scene with moving items and changing labels and measures that its frames allocate
 * nothing; the small components at the end supply that load.
 */
using SkiaSharp;

namespace KerbRush.Host.Tests;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// The expected rectangle means a scale of 0.5 at this window size: 960 - 10 - 100 = 850 and
    /// 720 - 10 - 50 = 660. Y grows upward.
    /// </summary>
    [Fact]
    public void An_anchored_rectangle_follows_the_window_and_its_scale()
    {
        Root.Owner.Add<CanvasScaler>();
        var corner = Root.AddChild("Corner").Place(Anchor.TopRight, -20, -20, 200, 100);

        Screen.Resize(960, 720);
        Host.Step();

        Assert.Equal(new Rect(850, 660, 100, 50), corner.WorldRect);
    }

    /// <summary>
    /// Y grows upward, so a Downward fill of 0.3 keeps the top 30 units, from 70 to 100. Round
    /// fills start at the top: a clockwise quarter is the upper right one, an anticlockwise half
    /// the left side.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.LeftToRight, 0.3f, 0, 0, 30, 100)]
    [InlineData(FillDirection.Downward, 0.3f, 0, 70, 100, 30)]
    [InlineData(FillDirection.Clockwise, 0.25f, 50, 50, 50, 50)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, 0, 0, 50, 100)]
    public void A_filled_image_covers_its_share(
        FillDirection direction, float amount, float x, float y, float width, float height)
    {
        var image = Box(Root, 0, 0).Require<Image>();
        (image.FillDirection, image.FillAmount) = (direction, amount);

        var extent = image.Mesh.Extent;

        Assert.True(
            Vector2.Distance(extent.Min, new(x, y)) + Vector2.Distance(extent.Size, new(width, height)) < 0.01f);
    }

    /// <summary>
    /// Slicing 9 units in from each side of 24 leaves a middle from 9 to 15. The outline's stroke,
    /// 4 wide around 3 and 21, does not reach it, so that quad is dropped. A quad takes 6 indices,
    /// two triangles.
    /// </summary>
    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 9)]
    public void A_sliced_outline_leaves_out_its_clear_middle(bool isOutline, int quads)
    {
        var image = Box(Root, 0, 0).Require<Image>();
        image.Sprite = Sprite.Paint(
            24, 24, canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsStroke = isOutline, StrokeWidth = 4 };
                canvas.DrawRect(3, 3, 18, 18, paint);
            },
            new Insets(9));

        Assert.Equal(quads * 6, image.Mesh.Indices.Count);
    }

    /// <summary>
    /// A width of 0 stands for no area. The card counts only inside its slices, as its corners are
    /// clear: 10 + 9 = 19 and 100 - 18 = 82. An outline has a clear middle, an alpha of 0.99 lets
    /// the background through, and a slanted image is no upright rectangle.
    /// </summary>
    [Theory]
    [InlineData("card", 19, 19, 82, 82)]
    [InlineData("plain", 10, 10, 100, 100)]
    [InlineData("outline", 0, 0, 0, 0)]
    [InlineData("faded", 0, 0, 0, 0)]
    [InlineData("slanted", 0, 0, 0, 0)]
    public void The_ui_lists_where_it_covers_the_screen_in_full_colour(
        string kind, float x, float y, float width, float height)
    {
        var image = Box(Root, 10, 10).Require<Image>();
        if (kind != "plain")
        {
            // A card with round corners, sliced 9 units in from each side.
            image.Sprite = Sprite.Paint(
                24, 24, canvas =>
                {
                    using var paint = new SKPaint { Color = SKColors.White, IsStroke = kind == "outline" };
                    canvas.DrawRoundRect(0, 0, 24, 24, 6, 6, paint);
                },
                new Insets(9));
        }

        if (kind == "faded")
            image.Colour = Colour.White.WithAlpha(0.99f);

        if (kind == "slanted")
            image.Owner.Add<Slant>(slant => slant.Degrees = 13.5f);

        var areas = Ui.Collect().SolidAreas.ToArray();

        Assert.Equal(width > 0 ? [new Rect(x, y, width, height)] : [], areas);
    }

    [Fact]
    public void Clear_pixels_beside_a_painted_one_take_its_colour_so_that_filtering_leaves_no_dark_fringe()
    {
        // Too wide to share a texture with other sprites, so that its pixels can be read back.
        var sprite = Sprite.Paint(
            600, 3, canvas => canvas.DrawRect(300, 1, 1, 1, new SKPaint { Color = SKColors.Orange }), finestDensity: 1);
        var picture = sprite.Texture;
        // Orange with an alpha of 0: the colour a clear neighbour must carry.
        var orange = Colour.FromBytes(SKColors.Orange.Red, SKColors.Orange.Green, SKColors.Orange.Blue, 0);

        Assert.Equal(orange with { A = 1 }, picture[300, 1]);
        // Neighbours beside, above, below and at a corner are coloured; two pixels away, at 302,
        // the picture stays as it was.
        Assert.All([picture[299, 1], picture[301, 0], picture[300, 2], picture[301, 2]], c => Assert.Equal(orange, c));
        Assert.Equal(Colour.FromBytes(0, 0, 0, 0), picture[302, 1]);
        Assert.Equal(Colour.FromBytes(0, 0, 0, 0), picture[0, 0]);
    }

    [Fact]
    public void Graphics_share_batches_unless_that_would_change_what_lies_on_top()
    {
        // Boxes 100 wide stand 110 apart, so nothing overlaps and all images can be drawn first
        // and all texts after them: two batches.
        for (var i = 0; i < 5; i++)
            AddLabel<Label>(Box(Root, 110 * i, 0), "7");

        Assert.Equal(2, Ui.Collect().Batches.Length);

        // Lies over the first label, so it cannot join the earlier images and needs a third batch.
        Box(Root, 0, 0);
        Assert.Equal(3, Ui.Collect().Batches.Length);
    }

    [Fact]
    public void A_screen_hides_a_canvas_that_stands_in_the_world()
    {
        // The sign's label would need a batch of its own; the one batch left is this opaque image
        // over the whole screen.
        Box(Root, 0, 0).Stretch().Require<Image>().IsOpaque = true;
        Host.Add<Camera>();
        var sign = UiRect.Create("Sign");
        sign.Position = new Vector3(0, 0, 500);
        sign.Owner.Add<Canvas>().Mode = CanvasMode.World;
        AddLabel<Label>(sign, "Rival");
        Scenes.Current.Add(sign.Owner);

        Assert.Equal(1, Ui.Collect().Batches.Length);
    }

    /// <summary>
    /// The tags vanish from the rich label, but the lone "&lt;" in "b&lt;c" opens no tag and stays.
    /// The link starts at letter 2 and spans 3 letters. A plain label shows every character of the
    /// source.
    /// </summary>
    [Fact]
    public void Markup_is_read_by_a_rich_label_only()
    {
        const string Text = "a <link=\"wave\"><color=#F00>b<c</color></link>";
        var rich = AddLabel<RichLabel>(Root, Text);
        var letters = rich.Letters().ToArray();

        Assert.Equal("a b<c", string.Concat(letters.Select(letter => letter.Character)));
        Assert.Equal([null, null, Colour.Red, Colour.Red, Colour.Red], letters.Select(letter => letter.Colour));
        Assert.Equal(new TextLink("wave", 2, 3), Assert.Single(rich.Links));
        Assert.Equal(Text.Length, AddLabel<Label>(Root, Text).Letters().Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_text_stays_inside_its_label(bool wraps)
    {
        var label = AddLabel<Label>(Box(Root, 0, 0, 200, 60), string.Concat(Enumerable.Repeat("Wide 漢🏁\t", 60)));
        label.Wraps = wraps;

        // A negative inset widens the box by 3 on each side, a small allowance for ink that
        // overhangs the letters.
        var (ink, box) = (label.Mesh.Extent, new Insets(-3).Inside(label.UiRect.Rect));

        Assert.True(box.Contains(ink.Min) && box.Contains(ink.Max), $"{ink} leaves {box}.");
    }

    [Fact]
    public void A_busy_frame_allocates_nothing_once_warm()
    {
        for (var i = 0; i < 2000; i++)
        {
            var item = SceneObject.Create("Item");
            item.Transform.Position = new Vector3(3 * i, 0, 0);
            if (i < 200)
                item.Add<Spinner>();

            // Holds for every fiftieth item, which gives 40 bodies among the 2000.
            if (i % 50 == 49)
                item.Add<BoxCollider>().Owner.Add<Body>();
        }

        for (var i = 0; i < 50; i++)
            AddLabel<Label>(Box(Root, 20 * i, 0), "").Owner.Add<Counter>();

        Host.Add<Drawer>();
        // Warm-up: the counters pass through each of their 100 texts three times, so the measured
        // 60 frames bring no new text.
        Host.Step(300);

        Assert.Equal(0, Host.BytesAllocatedOver(60));
    }

    private static T AddLabel<T>(UiRect parent, string text) where T : Label, new() =>
        parent.AddChild("Label").Stretch().Owner.Add<T>(label => label.Text = text);

    private sealed class Spinner : Component
    {
        protected override void OnFrame() => Transform.Turn(Vector3.UnitY);
    }

    private sealed class Counter : Component
    {
        /// <summary>
        /// Building a string here would allocate in each frame and fail the test, so Set has to
        /// take the interpolated text without one.
        /// </summary>
        protected override void OnFrame() => Require<Label>().Set($"{Clock.FrameCount % 100:00}");
    }

    private sealed class Drawer : Component
    {
        /// <summary>
        /// Collecting in each frame brings the labels' changing meshes and the batching into the
        /// measurement.
        /// </summary>
        protected override void OnLateFrame() => Ui.Collect();
    }
}
