/*
 * Checks which parts of the UI count as settled after something on screen changes, and when their
 * versions stay the same. The constructor draws four graphics and runs frames until they settle; a
 * test then makes a change, steps the host through Frame and reads the sections that Ui.Collect
 * reports. A section covers a run of graphics, numbered in drawing order, and its version tells
 * whether a picture of it from an earlier frame still holds. The constants and the expected arrays
 * rest on that numbering.
 */
namespace KerbRush.Host.Tests;

public sealed class UiChangeTests : UiTest
{
    /// <summary>
    /// Places in drawing order, which follows the order in which the constructor adds the graphics.
    /// They are not identities: with the card hidden, the badge moves from 3 to 2.
    /// </summary>
    private const int Backdrop = 0;
    private const int Caption = 1;
    private const int Card = 2;
    private const int Badge = 3;

    /// <summary>Long enough for a graphic that changed twice in quick succession to settle too.</summary>
    private const int SettlingFrames = 61;

    private readonly TextureImage _backdrop;
    private readonly Label _caption;
    private readonly TextureImage _card;
    private readonly UiRect _badge;
    private readonly UiGroup _panel;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from this settled screen. Adding
    /// the graphics in another order would renumber them.
    /// </summary>
    public UiChangeTests()
    {
        // Each with a texture of its own: a new size of a sprite could add to a texture that others share.
        _backdrop = Picture(Root, 0, 0, 400);
        _caption = Root.AddChild("Caption").Place(Anchor.BottomLeft, 10, 10, 100, 100)
            .Owner.Add<Label>(label => label.Text = "7");
        var panel = Root.AddChild("Panel").Stretch();
        _panel = panel.Owner.Add<UiGroup>();

        _card = Picture(panel, 50, 50, 100);
        _badge = Picture(panel, 70, 70, 20).UiRect;
        Settle();
    }

    /// <summary>
    /// The numbers are places after the change, since Unsettled reads them from the frame that
    /// follows it.
    /// </summary>
    public static TheoryData<string, int[]> Changes => new()
    {
        { "nothing", [] },
        { "colour", [Backdrop] },
        { "text", [Caption] },
        { "place", [Caption] },
        { "turn", [Card] },
        { "pixels", [Card] },
        // What followed the hidden card now stands in its place.
        { "hidden", [Card] },
        { "shown", [Badge] },
        { "window", [Backdrop, Caption, Card, Badge] },
        // Its colours leave its alpha out, so it stays settled.
        { "fading", [] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_change_to_what_is_drawn_unsettles_its_graphics_and_keeps_no_old_picture_of_them(
        string change, int[] unsettled)
    {
        // The badge starts out active, so it has to be hidden and settled first, or showing it
        // would change nothing.
        if (change == "shown")
        {
            _badge.Owner.SetActive(false);
            Settle();
        }

        // Three snapshots: before the change, one frame after it, and when all has settled. They
        // are copied to arrays because the lambdas below cannot capture a span.
        var before = Frame().ToArray();
        Change(change);
        var after = Frame().ToArray();
        Settle();
        var settled = Frame().ToArray();

        Assert.Equal(unsettled, Unsettled(after));
        Assert.All(settled, section => Assert.True(section.IsSettled));
        // A version seen both before and after marks a section whose old picture would be used
        // again. None of these may cover a changed graphic: after a new caption text, a section
        // that includes graphic 1 needs a new version.
        var kept = settled.Where(section => before.Any(old => old.Version == section.Version)).ToArray();
        Assert.DoesNotContain(kept, section => Graphics(section).Intersect(unsettled).Any());
        if (change == "nothing")
            Assert.Equal(before, settled);
    }

    [Fact]
    public void A_fading_group_settles_as_one_section_that_stays_the_same_while_its_opacity_follows_the_fade()
    {
        _panel.Alpha = 0.1f;
        Frame();
        var versions = new List<UiSectionVersion>();
        for (var alpha = 0.2f; alpha < 1; alpha += 0.1f)
        {
            _panel.Alpha = alpha;
            var sections = Frame().ToArray();
            // Frames in which something is still settling do not match and are skipped. A match
            // has two settled sections: the backdrop with the caption, then the faded card with
            // the badge.
            if (sections is [{ IsSettled: true }, { IsSettled: true } fading])
            {
                Assert.Equal(alpha, fading.Opacity, 4);
                Assert.Equal((Card, 2), (fading.FirstGraphic, fading.Graphics));
                versions.Add(fading.Version);
            }
        }

        // Without this count the test could pass with hardly a frame matched. Alpha climbs from
        // 0.2 in steps of 0.1, which gives about eight frames.
        Assert.True(versions.Count >= 5, $"Settled in {versions.Count} frames of the fade.");
        Assert.Single(versions.Distinct());

        // Faded in whole, it draws what it drew before it faded, and joins the rest again without a change.
        _panel.Alpha = 1;
        // The first frame at full alpha goes unchecked; the second has to show one section of four
        // graphics at opacity 1.
        Frame();
        var whole = Frame().ToArray();
        Assert.Equal([(0, 4, true, 1f)], whole.Select(section =>
            (section.FirstGraphic, section.Graphics, section.IsSettled, section.Opacity)));
    }

    [Fact]
    public void A_count_up_stays_unsettled_and_leaves_the_sections_round_it_as_they_are()
    {
        var versions = new HashSet<UiSectionVersion>();
        for (var frame = 0; frame < 100; frame++)
        {
            if (frame % 10 == 0)
                _caption.Text = $"{frame}";

            var sections = Frame().ToArray();
            // By frame 20 the text has changed twice, to 0 and to 10. From then on the caption has
            // to stay unsettled even through the nine frames between changes.
            if (frame < 20)
                continue;

            Assert.Equal([Caption], Unsettled(sections));
            versions.UnionWith(sections.Where(section => section.IsSettled).Select(section => section.Version));
        }

        // One version for the backdrop and one for the card with the badge, over 80 frames. A new
        // version of either would make a third.
        Assert.Equal(2, versions.Count);
    }

    /// <summary>
    /// What counts is the gaps between changes. The card moves in 15 frames running and has settled
    /// by the third frame after the last move; the caption changes three times, two frames apart,
    /// and is still unsettled ten frames on.
    /// </summary>
    [Fact]
    public void A_panel_that_slides_in_settles_as_soon_as_it_stops_while_ticks_apart_keep_a_caption_waiting()
    {
        for (var frame = 0; frame < 15; frame++)
        {
            _card.UiRect.AnchoredPosition += new Vector2(2, 0);
            Frame();
        }

        Frame();
        Frame();
        Assert.Empty(Unsettled(Frame().ToArray()));

        // Three changes with frames between them: a slow count, which would part the sections round it each time.
        foreach (var text in (string[])["1", "2", "3"])
        {
            _caption.Text = text;
            Frame();
            Frame();
        }

        for (var frame = 0; frame < 10; frame++)
            Assert.Equal([Caption], Unsettled(Frame().ToArray()));
    }

    [Fact]
    public void An_opaque_box_in_a_fading_group_hides_nothing_beneath_it()
    {
        Box(_panel.UiRect, 200, 200).Require<Image>().IsOpaque = true;
        Settle();
        var solid = Ui.Collect().SolidAreas.ToArray();

        // Alpha changes in two frames running, so that the last Collect sees a group in mid fade.
        // The box is then see-through, and an area reported as solid would cut away what shows
        // beneath it.
        _panel.Alpha = 0.9f;
        Frame();
        _panel.Alpha = 0.8f;

        Assert.Equal([new Rect(200, 200, 100, 100)], solid);
        Assert.Empty(Ui.Collect().SolidAreas.ToArray());
    }

    [Fact]
    public void A_frame_whose_sections_part_elsewhere_allocates_nothing_once_the_ui_has_drawn_as_much()
    {
        // A row that shares a texture, so that each stretch of it between changing pictures is one batch.
        var texture = new Texture(8, 8);
        var row = Enumerable.Range(0, 10).Select(i => Picture(Root, 10 + 30 * i, 300, 20)).ToArray();
        foreach (var picture in row)
            picture.Texture = texture;

        // The row is added after the badge, so its graphics are 4 to 13, and the three singled out
        // here are 4, 9 and 13.
        var (first, middle, last) = (row[0], row[5], row[^1]);
        Settle();

        // The batches of the middle, then of the end, take their turns at being small; then the start's.
        Restless(first, middle, last);
        Restless(last);
        // With the last picture alone still changing, the first and the middle one have time to
        // settle, so the sections have parted in several ways before anything is measured.
        for (var frame = 0; frame < SettlingFrames; frame++)
            Restless(last);

        var allocated = 0L;
        for (var frame = 0; frame < 5; frame++)
        {
            Nudge(first);
            Nudge(last);
            Host.Step();
            // Collect alone is measured: the nudges and the step lie outside the two readings, and
            // the counter covers just this thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Ui.Collect();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Shows that the measured frames did part elsewhere: both ends, 4 and 13, are unsettled,
        // after a warm-up that went on nudging the last one alone.
        Assert.Equal([Badge + 1, Badge + row.Length], Unsettled(Frame().ToArray()));
        Assert.Equal(0, allocated);

        void Restless(params TextureImage[] pictures)
        {
            foreach (var picture in pictures)
                Nudge(picture);

            Frame();
        }

        // Switches between two colours, so that every call is a real change of colour.
        static void Nudge(TextureImage picture) =>
            picture.Colour = picture.Colour == Colour.White ? Colour.FromBytes(250, 250, 250) : Colour.White;
    }

    private static TextureImage Picture(UiRect parent, float x, float y, float size) =>
        parent.AddChild("Picture").Place(Anchor.BottomLeft, x, y, size, size)
            .Owner.Add<TextureImage>(image => image.Texture = new Texture(8, 8));

    /// <summary>
    /// Spreads sections out into places: an unsettled section with FirstGraphic 2 and 2 graphics
    /// gives 2 and 3.
    /// </summary>
    private static int[] Unsettled(UiSection[] sections) =>
        [.. sections.Where(section => !section.IsSettled).SelectMany(Graphics)];

    private static IEnumerable<int> Graphics(UiSection section) =>
        Enumerable.Range(section.FirstGraphic, section.Graphics);

    /// <summary>
    /// Steps the host before it collects, so the sections belong to a new frame. The span is a
    /// view, so tests that compare frames copy it first.
    /// </summary>
    private ReadOnlySpan<UiSection> Frame()
    {
        Host.Step();
        return Ui.Collect().Sections;
    }

    private void Settle()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            Frame();
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "colour":
                _backdrop.Colour = Colour.FromBytes(200, 30, 30);
                break;
            case "text":
                _caption.Text = "8";
                break;
            case "place":
                _caption.UiRect.AnchoredPosition += new Vector2(5, 0);
                break;
            case "turn":
                _card.Transform.Turn(new Vector3(0, 0, 10));
                break;
            case "pixels":
                // The card keeps the same texture object, so this mark is the sign that its pixels
                // differ.
                _card.Texture!.MarkChanged();
                break;
            case "hidden":
                _card.Owner.SetActive(false);
                break;
            case "shown":
                _badge.Owner.SetActive(true);
                break;
            case "window":
                Screen.Resize(Screen.Width + 8, Screen.Height);
                break;
            case "fading":
                _panel.Alpha = 0.5f;
                break;
        }
    }
}
