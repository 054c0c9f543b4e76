/*
 * Checks the static helpers for parsing, lists, enums, random numbers, curves, time text, scene
 * objects, canvases, physics, textures and colours. The tests do not build on one another: most
 * pass fixed input and compare the result, while those that need a scene create their objects
 * through Host or SceneObject. Many expected values were chosen to pin down an edge, such as
 * rounding, clamping or an inclusive bound.
 */
using System.Globalization;
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class UtilityTests : FrameworkTest
{
    /// <summary>
    /// No readable cell may be worth 7, because the log check below takes that result to mean a
    /// failed conversion.
    /// </summary>
    private const int Fallback = 7;

    /// <summary>
    /// The comma separates thousands and halves go to the even neighbour: 12.5 to 12, 13.5 to 14,
    /// -2.5 to -2. 16777217 is the first whole number a float cannot hold, so it shows that no
    /// precision is lost, and 2147483648 is one above the int range.
    /// </summary>
    [Theory]
    [InlineData("1,234", 1234)]
    [InlineData("$12.50", 12)]
    [InlineData("13.5", 14)]
    [InlineData("-2.5", -2)]
    [InlineData("16777217", 16777217)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483648", Fallback)]
    [InlineData("1-2", Fallback)]
    [InlineData("abc", Fallback)]
    public void SheetCellsReadTheSameInEveryLocale(string cell, int expected)
    {
        var before = CultureInfo.CurrentCulture;
        // With a decimal comma in force, a parser that followed the current culture would read
        // "1,234" as 1.234.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var number = StringUtils.ConvertExcelToInt(cell, Fallback);
        // Put back before the assertions, so that a failed one cannot leave the altered culture
        // behind.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(expected, number);
        Assert.Equal(expected == Fallback ? 1 : 0, TimesLogged("Unable to convert"));
    }

    [Fact]
    public void ListsCompareAsBagsAndAreLeftAlone()
    {
        List<int> first = [1, 2, 2], second = [2, 1, 2];

        Assert.True(ListUtils.CompareLists(first, second));
        // Same length and same distinct values, but the counts of 1 and 2 differ, so a mere
        // membership test would be fooled.
        Assert.False(ListUtils.CompareLists(first, [1, 1, 2]));
        // Sorting the arguments in place would change this sequence.
        Assert.Equal([1, 2, 2, 2, 1, 2], [.. first, .. second]);
    }

    [Fact]
    public void EnumsParseOnlyTheirMembers()
    {
        // IsEnum ignores case but refuses numbers, which Enum.TryParse would accept. Parse below
        // is strict about case.
        Assert.True(EnumUtils.IsEnum<SoundType>("music"));
        Assert.False(EnumUtils.IsEnum<SoundType>("9"));
        Assert.Throws<ArgumentException>(() => EnumUtils.Parse<SoundType>("music"));
    }

    [Fact]
    public void RandomRangesKeepTheirBounds()
    {
        Assert.Equal([1, 2, 3], Draw(() => RandomUtils.RandomInt(1, 3)));
        Assert.Equal([1, 2, 3], Draw(() => RandomUtils.RandomSystem(1, 3)));
        // Unlike the two methods above, RandomValue leaves out its upper bound.
        Assert.Equal([1, 2], Draw(() => new MinMaxInt(1, 3).RandomValue));

        int[] items = [0, 1, 2, 3, 4];
        // The same array is shuffled over and over, yet its last cell holds 3 or 4: nothing from
        // before start gets in, even with end below start.
        Assert.Equal([3, 4], Draw(() =>
        {
            RandomUtils.RandomRange(items, start: 3, end: 1);
            return items[4];
        }));

        // Collects the distinct results of 99 draws in order. With three equally likely values,
        // the chance of missing one is about 1 in 10^17.
        static IEnumerable<int> Draw(Func<int> next) => Enumerable.Range(0, 99).Select(_ => next()).Distinct().Order();
    }

    [Fact]
    public void CurvesAndAngles()
    {
        Vector3 p0 = new(0, 0, 0), p1 = new(1, 2, 0), p2 = new(3, 2, 0), p3 = new(10, 0, 0);

        // Progress 1.5 is clamped along the line, so x stays at 10, but not in the height: 4 * 2 *
        // 1.5 * (1 - 1.5) = -6.
        Assert.Equal(new Vector3(10, -6, 0), MathUtils.Parabola(p0, p3, 2, 1.5f));
        // The middle point weighs the four points 1, 3, 3, 1 over 8: x = (0 + 3 + 9 + 10) / 8 =
        // 2.75.
        Assert.Equal([p0, new(2.75f, 1.5f, 0), p3], MathUtils.GetBezierCurve(3, p0, p1, p2, p3));
        // The curve runs from p1 to p2, with the outer points only bending it. The middle weights
        // are -1, 9, 9, -1 over 16: x = (9 + 27 - 10) / 16 = 1.625.
        Assert.Equal([p1, new(1.625f, 2.25f, 0), p2], MathUtils.GetCatmullRomCurve(3, p0, p1, p2, p3));
        // A single point has no interval to divide by and must give the start.
        Assert.Equal([p1], MathUtils.GetCatmullRomCurve(1, p0, p1, p2, p3));
        // Angles above 180 are brought down, while -190 is returned as it is.
        Assert.Equal([-170, 180, -190], new float[] { 190, 540, -190 }.Select(MathUtils.WrapAngle));
        Assert.Equal(270, MathUtils.GetAngleFromVectorFloat(MathUtils.GetVectorFromAngle(-90)), 0.001f);
    }

    /// <summary>
    /// The expected texts follow the order of the texts array. Fractions are cut except in the last
    /// format, which also lets minutes pass 60, just as the one before it lets hours pass 24: 90001
    /// s gives 25:00:01 and 1500:01.00.
    /// </summary>
    [Theory]
    [InlineData(0, "0m 0s", "0h 0m 0s", "0 seconds", "0s", "00:00:00", "00:00.00")]
    [InlineData(75.5f, "1m 15s", "0h 1m 15s", "1 minute, 15 seconds", "1m, 15s", "00:01:15", "01:15.50")]
    [InlineData(7200, "2h 0m", "2h 0m 0s", "2 hours", "2h", "02:00:00", "120:00.00")]
    [InlineData(90001, "1d 1h", "1d 1h 0m 1s", "1 day, 1 hour, 1 second", "1d, 1h, 1s", "25:00:01", "1500:01.00")]
    public void DurationsAsText(float seconds, params string[] expected)
    {
        var span = TimeSpan.FromSeconds(seconds);
        string[] texts =
        [
            TimeUtils.MinutesToHours(seconds),
            TimeUtils.SecondsToHours(seconds),
            span.ToReadableString(),
            span.ToReadableStringShortForm(),
            TimeUtils.ConvertIntToTimeHH_MM_SS((int)seconds),
            TimeUtils.FormatSeconds(seconds),
        ];

        Assert.Equal(expected, texts);
        Assert.Equal((int)seconds, TimeUtils.GetSecondElapsed(Clock.Now - span));
    }

    [Fact]
    public void ChildrenAreMadeOnceAndAllDestroyed()
    {
        var parent = SceneObject.Create("Parent");
        parent.Transform.Position = Vector3.One;

        var child = parent.AddChild<DontDestroy>();
        Assert.Equal(Vector3.Zero, child.Transform.Position);
        Assert.Same(child, child.Transform.GetOrAdd<DontDestroy>());
        // A template whose name matches an existing child returns that child instead of making a
        // second.
        Assert.Same(child.Owner, new SceneObject("DontDestroy").CreateObject(parent.Transform));
        // The new object is a grandchild of parent, so the check has to climb more than one level.
        Assert.True(new SceneObject("Other").CreateObject(child.Transform)!.IsParentedBy(parent));
        Assert.False(parent.IsParentedBy(parent));

        parent.AddChild("Second");
        parent.DestroyAllChildren();
        Host.Step();
        Assert.Empty(parent.Transform.Children);
    }

    [Fact]
    public void APointBehindTheCameraIsNotVisible()
    {
        var camera = Host.Add<Camera>();

        Assert.True(camera.IsPointVisible(new Vector3(1, 1, 10)));
        // Only the sign of z differs from the visible point, so the refusal rests on depth and not
        // on the place in the picture.
        Assert.False(camera.IsPointVisible(new Vector3(1, 1, -10)));
        Assert.False(camera.IsPointVisible(new Vector3(50, 1, 10)));
    }

    [Fact]
    public void PointsCarryOverFromTheWorldAndBetweenRectangles()
    {
        var canvas = UiRect.Create("Canvas").Place(Anchor.Centre, 0, 0, 400, 200);
        // With the pivot in the lower left corner, a point straight ahead lands at half the size,
        // (200, 100), rather than at zero.
        canvas.Pivot = Vector2.Zero;
        var from = canvas.AddChild("From").Place(Anchor.Centre, 30, 40, 10, 10);
        var to = canvas.AddChild("To").Place(Anchor.Centre, 10, 10, 50, 50);
        var camera = Host.Add<Camera>();

        Assert.Equal(new Vector2(200, 100), CanvasUtils.WorldToCanvasPosition(canvas, camera, Vector3.UnitZ));
        // The centres differ by (30 - 10, 40 - 10); the sizes of the two rectangles play no part.
        Assert.Equal(new Vector2(20, 30), CanvasUtils.SwitchToRectTransform(from, to));
    }

    [Fact]
    public void ACastReportsTenHitsAtMost()
    {
        var mover = Host.Add<FlatCollider>();
        for (var i = 1; i <= 12; i++)
            Host.Add<FlatCollider>().Transform.SetX(2 * i);

        Assert.Equal(10, PhysicsUtils.CheckCollisions(mover, Vector2.UnitX, 100).Count);
        Assert.Empty(PhysicsUtils.CheckCollisions(mover, Vector2.UnitY, 100));
    }

    [Fact]
    public void AnOddTextureSplitsFromItsLowerLeft()
    {
        // Halves are rounded down, so each quarter is 2 by 1. The first two start in row 2 at x =
        // 0 and 2, the last in row 1 at x = 2, and column 4 is left out.
        var texture = new Texture(5, 3) { [0, 2] = Colour.Red, [2, 2] = Colour.Green, [2, 1] = Colour.Blue };

        var quarters = TextureUtils.SplitTexture(texture);

        Assert.Equal([Colour.Red, Colour.Green, Colour.Clear, Colour.Blue], quarters.Select(quarter => quarter[0, 0]));
        Assert.All(quarters, quarter => Assert.Equal((2, 1), (quarter.Width, quarter.Height)));
    }

    [Fact]
    public void ColoursAsNumbers()
    {
        Assert.Equal(0xFF8FBC8F, ColorUtils.ToUInt(ColorUtils.DarkSeaGreen));
        // Transparent is white with zero alpha, and alpha sits in the top byte.
        Assert.Equal(0x00FFFFFFu, ColorUtils.ToUInt(ColorUtils.Transparent));
        Assert.Equal(0x11223344u, ColorUtils.ToUInt(ColorUtils.ToColor(0x11223344)));
        Assert.Equal("223344", ColorUtils.ToHex(ColorUtils.ToColor(0x11223344)));
        // The overload for numbers reads red from the lowest byte, the reverse of the order ToUInt
        // uses, so the digits come out the other way round.
        Assert.Equal("443322", ColorUtils.ToHex(0x11223344));
    }
}
