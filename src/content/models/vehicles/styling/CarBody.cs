/*
 * Builds the whole mesh of one car from its design. The constructor lofts the body and cabin
 * shells, wraps them in Fascia and Easel helpers for the nose, tail, sides and top, and then lets
 * Dress run the design's delegates and the shared details on them. The detail level decides how
 * much is added: far cars go without cut arches, exhausts and mirrors, and seams need fine detail.
 */
namespace KerbRush.Content;

/// <summary>A car's body built to a design, with every side of it at hand for the styles that dress it.</summary>
internal sealed class CarBody
{
    private readonly CabinLoft _cabinLoft;

    /// <summary>
    /// Order matters: Shape and Cabin read through Design, the cabin loft needs the body loft, and
    /// the helpers need both shells. Dress comes last because it hands this object to the styles,
    /// which read its properties.
    /// </summary>
    public CarBody(CarDesign design, ModelDetail detail)
    {
        Design = design;
        Work = new Bodywork(detail);
        Loft = new BodyLoft(Shape);
        _cabinLoft = new CabinLoft(Cabin, Shape, Loft);

        Shell = Work.Add(Loft.Build(detail));
        CabinShell = Work.Add(
            Cabin.IsOpen ? new Shell(new Skin()) : _cabinLoft.Build(detail, design.Roof, design.Pillars));

        Nose =
            new Fascia(Work, Shell, Viewpoint.Front, EndFace(Shape.NoseZ, Shape.Sweep.Nose + Shape.Rake.Nose + 0.16f));
        Tail =
            new Fascia(Work, Shell, Viewpoint.Rear, EndFace(Shape.TailZ, Shape.Sweep.Tail + Shape.Rake.Tail + 0.12f));
        Flank = new Easel(Work, Shell, Viewpoint.Side, floor: Shape.HalfWidth / 2);
        Deck = new Easel(Work, Shell, Viewpoint.Top, floor: Shape.Sill + 0.2f);
        Roof = new Easel(Work, CabinShell, Viewpoint.Top);
        Windows = new Easel(Work, CabinShell, Viewpoint.Side);
        Dress();
    }

    public CarDesign Design { get; }

    public BodyShape Shape => Design.Body;

    public CabinShape Cabin => Design.Cabin;

    public Bodywork Work { get; }

    public BodyLoft Loft { get; }

    public Shell Shell { get; }

    public Shell CabinShell { get; }

    public Fascia Nose { get; }

    public Fascia Tail { get; }

    public Easel Flank { get; }

    /// <summary>The bonnet and the boot, from above.</summary>
    public Easel Deck { get; }

    public Easel Roof { get; }

    public Easel Windows { get; }

    public float CowlZ => Shape.Along(Cabin.Cowl);

    public float RearFootZ => Shape.Along(Cabin.RearFoot);

    public float RoofRearZ => Shape.Along(Cabin.RoofRear);

    public float RoofFrontZ => Shape.Along(Cabin.RoofFront);

    /// <summary>Where a roof sign or a siren stands.</summary>
    public Vector3 RoofMount =>
        Cabin.IsOpen ? Deck.PointAt(0, RearFootZ - 0.45f) : Roof.PointAt(0, (RoofRearZ + RoofFrontZ) / 2);

    public SpoilerMount SpoilerMount => Design.HasRoofSpoiler
        ? SpoilerMount.On(Roof, RoofRearZ + 0.06f, Shape.HalfWidth * 0.6f, sweep: 0.04f, rise: 0.55f)
        : SpoilerMount.On(
            Deck, Shape.TailZ + Shape.Rake.Tail + 0.1f, Shape.HalfWidth * 0.72f, Shape.Sweep.Tail * 0.6f, rise: 1);

    /// <summary>
    /// Boxes one end of the body: full width, from underside to shoulder at z, and depth to both
    /// sides of z so that it takes in a swept and raked face.
    /// </summary>
    private Bounds EndFace(float z, float depth) => Bounds.FromCorners(
        new Vector3(-Shape.HalfWidth, Loft.BottomAt(z), z - depth),
        new Vector3(Shape.HalfWidth, Loft.ShoulderAt(z), z + depth));

    private void Dress()
    {
        if (!Work.IsFar)
        {
            foreach (var axle in (float[])[Shape.FrontAxle, Shape.RearAxle])
            {
                // The arch centre is (z, y); a height of one wheel radius puts the wheel's lowest
                // point at y = 0.
                var centre = new Vector2(axle, Shape.WheelRadius);
                WheelArches.Cut(Work, Shell, centre, Shape.ArchRadius, Shape.Sill, Shape.HalfWidth, Design.ArchLips);
            }

            Design.Exhaust(Tail);
            Flanks.AddMirror(this);
        }

        Design.Grille(Nose);
        Design.Headlamps(Nose);
        Design.RearBumper(Tail);
        Design.TailLamps(Tail);

        if (Cabin.IsOpen)
            OpenCockpit.Add(this);
        else
            Flanks.AddWindows(this, _cabinLoft.SideGlass(Work.Detail));

        if (!Cabin.IsOpen && !Work.IsFar)
            RearScreen.Dress(this);

        // Extras run at each detail level, in array order, after the lamps and windows.
        foreach (var extra in Design.Extras)
            extra(this);

        if (Work.IsFine)
            Flanks.AddSeams(this);
    }
}
