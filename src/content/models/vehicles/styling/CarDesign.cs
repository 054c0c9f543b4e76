namespace KerbRush.Content;

/// <summary>Everything that makes one car look like itself.</summary>
internal sealed record CarDesign(BodyShape Body, CabinShape Cabin)
{
    public required Action<Fascia> Grille { get; init; }

    public required Action<Fascia> Headlamps { get; init; }

    public required Action<Fascia> TailLamps { get; init; }

    public required Action<Fascia> RearBumper { get; init; }

    public required Action<Fascia> Exhaust { get; init; }

    /// <summary>Scoops, stripes, racks and the like, added in order.</summary>
    public Action<CarBody>[] Extras { get; init; } = [];

    public Surface Roof { get; init; } = Trims.Paint;

    public Surface Pillars { get; init; } = Trims.Paint;

    /// <summary>The frame round the side windows.</summary>
    public Surface WindowTrim { get; init; } = Trims.GlossBlack;

    public Surface ArchLips { get; init; } = Trims.Paint;

    /// <summary>The seats of an open car.</summary>
    public Surface Leather { get; init; } = Surface.Glossy(0xA9683A, gloss: 0.15f);

    public Vector3 Size => new(Body.Width, Cabin.Height, Body.Length);

    public bool HasRearDoors { get; init; }

    /// <summary>Cars without a boot lid carry their spoiler at the end of the roof.</summary>
    public bool HasRoofSpoiler { get; init; }

    /// <summary>The spoiler that it leaves the factory with, if any.</summary>
    public Action<MeshBuilder, SpoilerMount>? Spoiler { get; init; }
}
