namespace KerbRush.Content;

/// <summary>The styles of the lower half of a tail, each with its place for the plate.</summary>
internal static class RearBumpers
{
    /// <summary>A painted bumper over a dark skirt.</summary>
    public static void Road(Fascia tail)
    {
        tail.Draw(
            tail.Shape((Fascia.Middle, -0.1f), (0.9f, -0.1f), (0.76f, 0.19f), (Fascia.Middle, 0.19f)), Trims.Plastic);
        if (tail.Work.IsFine)
            tail.Draw(tail.Patch(0.58f, 0.29f, 0.8f, 0.33f), Trims.RedLens);

        tail.Plate(0.37f);
    }

    /// <summary>A finned diffuser between two corner vents.</summary>
    public static void Sport(Fascia tail)
    {
        tail.Plate(0.39f);
        tail.Vent(tail.Shape((0.68f, 0.32f), (0.8f, 0.24f), (0.81f, 0.43f), (0.6f, 0.43f)), round: 0, depth: 0.04f);
        tail.Draw(
            tail.Shape((Fascia.Middle, -0.1f), (0.9f, -0.1f), (0.66f, 0.26f), (Fascia.Middle, 0.26f)), Trims.Carbon);
        Fins(tail, 0.2f, [0.08f, 0.26f]);
    }

    /// <summary>All black below the lamps, with a deep diffuser.</summary>
    public static void Race(Fascia tail)
    {
        tail.Plate(0.38f);
        tail.Vent(tail.Shape((0.7f, 0.36f), (0.8f, 0.26f), (0.81f, 0.46f), (0.62f, 0.46f)), round: 0, depth: 0.05f);
        tail.Draw(
            tail.Shape((Fascia.Middle, -0.1f), (0.96f, -0.1f), (0.52f, 0.5f), (Fascia.Middle, 0.5f)), Trims.Carbon);
        tail.Lamp(LampKind.Brake, tail.Shape((0, 0.1f), (0.035f, 0.1f), (0.05f, 0.18f), (0, 0.18f)), Trims.RedLight);
        Fins(tail, 0.22f, [0.1f, 0.25f, 0.4f]);
    }

    /// <summary>A chrome bar that wraps round the corners.</summary>
    public static void Chrome(Fascia tail)
    {
        tail.Draw(tail.Patch(Fascia.Middle, -0.1f, 0.8f, 0.1f), Trims.Plastic);
        Bumpers.Bar(tail, 0.47f, 0.075f, Trims.Chrome);
        tail.Plate(0.26f, standOff: 0.035f);
    }

    /// <summary>A heavy step, with a tow hitch under it.</summary>
    public static void Step(Fascia tail)
    {
        tail.Draw(tail.Patch(Fascia.Middle, -0.1f, 1, 0.16f), Trims.Plastic);
        Bumpers.Bar(tail, 0.22f, 0.18f, Trims.Alloy);
        tail.Plate(0.22f, standOff: 0.085f);
        var hitch = tail.Point(0, 0.04f) with { X = 0 };
        tail.Work.Whole.Use(Trims.Gunmetal).Box(hitch - Vector3.UnitZ * 0.08f, new Vector3(0.07f, 0.06f, 0.3f));
    }

    /// <summary>An unpainted bumper from corner to corner.</summary>
    public static void Workaday(Fascia tail)
    {
        tail.Draw(tail.Patch(Fascia.Middle, -0.1f, 1, 0.3f), Trims.Plastic);
        tail.Plate(0.44f);
    }

    private static void Fins(Fascia tail, float topV, float[] places)
    {
        foreach (var u in places)
        {
            var top = tail.Point(u, topV);
            var foot = tail.Y(0);
            var fin = Outline.Of(
                (top.Z + 0.02f, top.Y), (top.Z - 0.03f, top.Y - 0.02f), (top.Z - 0.01f, foot), (top.Z + 0.2f, foot));
            tail.Work.Half.Use(Trims.Plastic).ExtrudeAcross(fin, top.X - 0.008f, top.X + 0.008f);
        }
    }
}
