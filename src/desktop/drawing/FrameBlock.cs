using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KerbRush.Desktop;

/// <summary>What every shader knows of the frame. The fields match the block in frame.glsl one for one.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameBlock
{
    public const int MostLights = 8;

    // The sky tilts with the road's rise at this distance, so that the two still meet.
    private const float HorizonDistance = 350;

    // Shaders' clocks wrap, since a float is too coarse for waves after some hours.
    private const float ClockPeriod = 3600;

    /// <summary>Takes depth from the host's 0 to 1 to OpenGL's -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowProjection;
    public Vector4 EyeAndTime;
    public Vector4 Forward;
    public Vector4 Bend;
    public Vector4 Distances;
    public Vector4 SunDirection;
    public Vector4 LightDirection;
    public Colour Sunlight;
    public Colour SunGlow;
    public Colour SkyLight;
    public Colour GroundLight;
    public Colour Zenith;
    public Colour LowSky;
    public Colour Horizon;
    public Colour Ground;
    public Colour StudioLights;
    public LightVectors LightPlaces;
    public LightVectors LightColours;
    public LightVectors LightCones;

    public FrameBlock(in View view, Atmosphere air, in Matrix4x4 shadowProjection)
    {
        ViewProjection = view.ViewProjection * ToGlDepth;
        ShadowProjection = shadowProjection * ToGlDepth;
        EyeAndTime = new Vector4(view.Eye, Clock.Time % ClockPeriod);
        Forward = new Vector4(view.Forward, 0);

        var curvature = view.Bend?.Curvature ?? Vector2.Zero;
        var skyTilt = (view.Bend?.OffsetAt(HorizonDistance).Y ?? 0) / HorizonDistance;
        Bend = new Vector4(curvature, 1 / BentWorld.Easing.X, 1 / BentWorld.Easing.Y);
        Distances = new Vector4(view.BendStart, skyTilt, air.HazeStart, 1 / air.HazeDepth);

        SunDirection = new Vector4(air.SunDirection.Unit(), 0);
        LightDirection = new Vector4((air.LightDirection ?? air.SunDirection).Unit(), 0);
        (Sunlight, SunGlow, SkyLight, GroundLight) = (air.Sunlight, air.SunGlow, air.SkyLight, air.GroundLight);
        (Zenith, LowSky, Horizon, Ground) = (air.Zenith, air.LowSky, air.Horizon, air.Ground);
        StudioLights = air.StudioLights;
    }

    /// <summary>The same frame as seen in a level mirror at that height.</summary>
    public readonly FrameBlock Mirrored(float height)
    {
        var mirror = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, 2 * height, 0);
        return this with
        {
            ViewProjection = mirror * ViewProjection,
            EyeAndTime = EyeAndTime with { Y = 2 * height - EyeAndTime.Y },
            Forward = Forward with { Y = -Forward.Y },
        };
    }

    /// <summary>One vector for each local light.</summary>
    [InlineArray(MostLights)]
    public struct LightVectors
    {
        private Vector4 _first;
    }
}
