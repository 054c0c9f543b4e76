namespace KerbRush.Desktop;

/// <summary>Chooses the few local lights that a frame can afford.</summary>
internal sealed class LightPicker
{
    // Lights are ranked by their distance from this far ahead of the camera, where its subject is.
    private const float SubjectDistance = 10;

    // A light dims over the last metres before another would take its place, so that none is seen to switch.
    private const float HandOverDistance = 8;

    private readonly List<(float Distance, Light Light)> _candidates = [];

    /// <summary>Writes the chosen lights into the frame; false when the scene has none to choose from.</summary>
    public bool Fill(ref FrameBlock frame, in View view)
    {
        var subject = view.Eye + view.Forward * SubjectDistance;
        _candidates.Clear();
        foreach (var light in Stage.Lights)
        {
            if (light is { Range: > 0, Intensity: > 0 } && (!light.IsPerVertex || Quality.Level >= QualityLevel.High))
                _candidates.Add((Vector3.Distance(subject, light.Transform.Position), light));
        }

        _candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var count = Math.Min(_candidates.Count, QualityProfile.Current.Lights);
        var firstLeftOut = count < _candidates.Count ? _candidates[count].Distance : float.MaxValue;

        for (var slot = 0; slot < count; slot++)
        {
            var (distance, light) = _candidates[slot];
            var strength = light.Intensity * Maths.Clamp01((firstLeftOut - distance) / HandOverDistance);
            var coneEdge = light.ConeAngle >= 360 ? -2 : MathF.Cos(light.ConeAngle / 2 * Maths.RadiansPerDegree);

            frame.LightPlaces[slot] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
            frame.LightColours[slot] = light.Colour.ToVector() * strength;
            frame.LightCones[slot] = new Vector4(light.Transform.Forward, coneEdge);
        }

        return count > 0;
    }
}
