/*
 * Builds the roof sirens' meshes and puts them on a car with their flashing lights. The meshes are
 * made once, as the class initialises, and shared by the cars. AddTo hangs one siren under a
 * parent, inactive, and returns its marker; CarFittings calls it for each place in the list and
 * hands the markers to the siren manager. Sirens other than the bare roof also get a red and a
 * blue flasher, each a light paired with a glowing block.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The sirens on sale. The first place in the list stands for a bare roof.</summary>
public static class SirenCatalogue
{
    /// <summary>
    /// The lens colours must stay above Meshes, whose builders read them during initialisation.
    /// </summary>
    private static readonly Surface Red = Trims.Lens(0xFF2230, glow: 0.6f);
    private static readonly Surface Blue = Trims.Lens(0x2468FF, glow: 0.6f);
    private static readonly Surface Amber = Trims.Lens(0xFFAA1E, glow: 0.6f);

    /// <summary>
    /// Larger than a light bar's lamp in all three directions, so that it encloses the lamp and is
    /// not hidden inside it.
    /// </summary>
    private static readonly Mesh Blaze =
        new MeshBuilder().Use(Trims.ClearLens).SoftBox(Vector3.Zero, new Vector3(0.5f, 0.14f, 0.26f), 0.05f).ToMesh();

    /// <summary>
    /// The empty mesh keeps place 0 filled, so an index needs no shifting and a bare roof is added
    /// like the rest.
    /// </summary>
    private static readonly Mesh[] Meshes = [new Mesh(), LightBar(), Beacons(), Arrow()];

    public static int Count => Meshes.Length;

    public static Mesh MeshOf(int index) => Meshes[index];

    internal static Vaxel_VehicleUpgrade_Siren AddTo(SceneObject parent, int index)
    {
        var siren = parent.AddMesh($"Siren{index}", Meshes[index], VehicleMaterials.Trim).Owner;
        siren.SetActive(false);
        if (index > 0)
        {
            siren.Add<Vaxel_PoliceLights>(lights =>
            {
                lights.sirenMode = Vaxel_PoliceLights.SirenMode.On;
                // Red goes to negative X and blue to positive, the sides on which the three models
                // carry those colours.
                lights.redLights = [AddFlasher(siren, -1, Red.Colour)];
                lights.blueLights = [AddFlasher(siren, 1, Blue.Colour)];
            });
        }

        // A bare roof must not turn the horn into a wail.
        return siren.Add<Vaxel_VehicleUpgrade_Siren>(marker => marker.Enabled = index > 0);
    }

    private static Light AddFlasher(SceneObject siren, int side, Colour colour)
    {
        var light = siren.AddChild("Flasher", new Vector3(side * 0.5f, 0.4f, 0)).Add<Light>(light =>
        {
            light.Colour = colour;
            light.Range = 7;
            // Starts dark; the light is handed to both Vaxel_PoliceLights and SirenGlow.
            light.Intensity = 0;
        });

        // The light alone shows only on what is near it, and hardly at all by day.
        var blaze = siren.AddMesh("Blaze", Blaze, VehicleMaterials.Trim);
        blaze.Transform.LocalPosition = new Vector3(side * 0.3f, 0.08f, 0);
        blaze.CastsShadows = false;
        blaze.Owner.Add<SirenGlow>(glow => (glow.light, glow.glow) = (light, blaze));
        return light;
    }

    /// <summary>
    /// The clear middle ends at 0.1 and the lamps begin at 0.09, so they overlap and no gap shows
    /// between them.
    /// </summary>
    private static Mesh LightBar() => new MeshBuilder()
        .Use(Trims.GlossBlack).Box(Vector3.Zero, new Vector3(0.9f, 0.07f, 0.16f))
        .Use(Trims.ClearLens).Box(new Vector3(0, 0.07f, 0), new Vector3(0.2f, 0.075f, 0.18f))
        .Use(Red).SoftBox(new Vector3(-0.3f, 0.075f, 0), new Vector3(0.42f, 0.09f, 0.2f), 0.025f)
        .Use(Blue).SoftBox(new Vector3(0.3f, 0.075f, 0), new Vector3(0.42f, 0.09f, 0.2f), 0.025f)
        .ToMesh();

    private static Mesh Beacons() => new MeshBuilder()
        .Use(Trims.Chrome).Box(Vector3.Zero, new Vector3(0.86f, 0.07f, 0.12f))
        .Use(Red).Cylinder(new Vector3(-0.33f, 0.03f, 0), 0.09f, 0.15f, topRadius: 0.07f)
        .Use(Blue).Cylinder(new Vector3(0.33f, 0.03f, 0), 0.09f, 0.15f, topRadius: 0.07f)
        .ToMesh();

    /// <summary>A long, low bar of alternating lamps on two feet, with an amber arrow in the middle.</summary>
    private static Mesh Arrow()
    {
        const int Lamps = 6;
        const float LampWidth = 0.16f;
        var builder = new MeshBuilder()
            .Use(Trims.Chrome).Box(new Vector3(-0.42f, 0, 0), new Vector3(0.08f, 0.05f, 0.2f))
            .Use(Trims.Chrome).Box(new Vector3(0.42f, 0, 0), new Vector3(0.08f, 0.05f, 0.2f))
            .Use(Trims.GlossBlack).Box(new Vector3(0, 0.05f, 0), new Vector3(1.04f, 0.05f, 0.22f));
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            // Centres the row on the roof: six lamps stand at -0.4, -0.24, -0.08, 0.08, 0.24 and
            // 0.4. Dividing by 2f keeps the half; whole-number division would push the row
            // sideways.
            var x = (lamp - (Lamps - 1) / 2f) * LampWidth;
            // The first three lamps are red and the rest blue. Each is 0.02 narrower than its
            // spacing, which leaves a dark line between neighbours.
            builder.Use(lamp < Lamps / 2 ? Red : Blue)
                .SoftBox(new Vector3(x, 0.1f, 0), new Vector3(LampWidth - 0.02f, 0.06f, 0.2f), 0.015f);
        }

        // The amber piece starts at 0.12, just below the lamps' tops at 0.13, so it does not float
        // above them.
        return builder.Use(Amber).Box(new Vector3(0, 0.135f, -0.04f), new Vector3(0.22f, 0.03f, 0.06f)).ToMesh();
    }
}
