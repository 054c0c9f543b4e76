/*
 * Works out the colour of one mesh point for Photograph from diffuse light plus a reflection of an
 * imagined room. The key lamp is fixed to the camera's heading, so each view is lit alike. Shade
 * only reads fields set at construction, which lets Photograph call it from parallel rows.
 */
namespace KerbRush.Content;

/// <summary>
/// The light that list pictures are taken in: a key lamp over the camera's shoulder, under a bright ceiling.
/// </summary>
internal sealed class Studio(Quaternion heading, Colour paint, float exposure)
{
    private static readonly Vector3 Floor = new(0.13f, 0.14f, 0.17f);
    private static readonly Vector3 Horizon = new(1.15f, 1.2f, 1.3f);
    private static readonly Vector3 Ceiling = new(0.5f, 0.58f, 0.72f);

    private readonly Vector3 _toKey = heading.Rotate(Vector3.Normalize(new Vector3(-0.35f, 0.7f, -0.62f)));
    private readonly Vector3 _paint = paint.ToVector().AsVector3();

    public Vector3 Shade(MeshVertex point, Vector3 eye)
    {
        var (takesPaint, gloss, metal, glow) = point.Finish;
        var albedo = point.Colour.ToVector().AsVector3() * Vector3.Lerp(Vector3.One, _paint, takesPaint);
        // Even a face turned down and away from the key gets 0.52 - 0.14 = 0.38, so no side goes
        // black.
        var light = 0.52f + 0.14f * point.Normal.Y + 0.5f * MathF.Max(0, Vector3.Dot(point.Normal, _toKey)) + glow;

        var sight = Vector3.Normalize(point.Position - eye);
        var mirrored = Vector3.Reflect(sight, point.Normal);
        var grazing = 1 - MathF.Abs(Vector3.Dot(sight, point.Normal));
        // At full gloss a non-metal mirrors 0.07 head-on and 0.47 edge-on; a full metal mirrors
        // 0.8 at each angle.
        var mirroredShare = gloss * float.Lerp(0.07f + 0.4f * grazing * grazing * grazing, 0.8f, metal);
        var highlight = gloss * 0.6f * MathF.Pow(MathF.Max(0, Vector3.Dot(mirrored, _toKey)), 50);
        var shine = (Surroundings(mirrored.Y) * mirroredShare + new Vector3(highlight))
            * Vector3.Lerp(Vector3.One, albedo, metal);

        return Vector3.Min((albedo * light * (1 - 0.7f * mirroredShare) + shine) * exposure, Vector3.One);
    }

    /// <summary>
    /// The floor gives way to the horizon between rises of about -0.036 and 0.036, a narrow band
    /// that reads as a crisp line in the paint. The ceiling's share reaches 1 at 0.625.
    /// </summary>
    private static Vector3 Surroundings(float rise) =>
        Maths.Lerp(Floor, Maths.Lerp(Horizon, Ceiling, rise * 1.6f), rise * 14 + 0.5f);
}
