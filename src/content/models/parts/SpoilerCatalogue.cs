namespace KerbRush.Content;

/// <summary>The spoilers on sale. The first place in the list stands for whatever the factory fitted.</summary>
public static class SpoilerCatalogue
{
    private static readonly Action<MeshBuilder, SpoilerMount>[] OnSale =
        [Spoilers.Ducktail, Spoilers.Hoop, Spoilers.Wing, Spoilers.Gt, Spoilers.SwanNeck, Spoilers.Biplane];

    public static int Count => OnSale.Length + 1;

    internal static Mesh[] MeshesFor(CarBody car)
    {
        var mount = car.SpoilerMount;
        return [Build(car.Design.Spoiler, mount), .. OnSale.Select(shape => Build(shape, mount))];
    }

    /// <summary>A spoiler on a piece of boot lid, for its picture.</summary>
    internal static Mesh Sample(int index)
    {
        const float HalfSpan = 0.42f;
        var builder = new MeshBuilder().Add(Build(index == 0 ? null : OnSale[index - 1], SpoilerMount.Bench(HalfSpan)));
        return builder.Use(Surface.Glossy(0x8A93A3, gloss: 0.5f))
            .SoftBox(new Vector3(0, -0.06f, 0.16f), new Vector3(2 * HalfSpan + 0.16f, 0.12f, 0.56f), 0.04f)
            .Use(Trims.RedLight).Box(new Vector3(0, -0.06f, -0.12f), new Vector3(2 * HalfSpan, 0.03f, 0.01f))
            .ToMesh();
    }

    private static Mesh Build(Action<MeshBuilder, SpoilerMount>? shape, SpoilerMount mount)
    {
        var builder = new MeshBuilder();
        return builder.BothSides(() => shape?.Invoke(builder, mount)).ToMesh();
    }
}
