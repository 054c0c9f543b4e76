namespace KerbRush.Host;

/// <summary>Shows one of several models of a thing by its distance from the camera, and none past the last.</summary>
public sealed class DetailGroup : Component
{
    private readonly List<float> _distances = [];

    /// <summary>When set, this level shows at any distance.</summary>
    public int? ForcedLevel { get; set; }

    /// <summary>Adds the next coarser level: the renderers under those objects, shown out to that distance.</summary>
    /// <param name="distance">Metres at medium quality; the other quality levels stretch or shrink it.</param>
    public DetailGroup AddLevel(float distance, params SceneObject[] models)
    {
        foreach (var renderer in models.SelectMany(model => model.FindAllInChildren<Renderer>(includeInactive: true)))
        {
            renderer.DetailGroup = this;
            renderer.DetailLevels |= 1 << _distances.Count;
        }

        _distances.Add(distance);
        return this;
    }

    /// <summary>The level seen from there; one past the last when it is too far for any.</summary>
    public int LevelFrom(Vector3 eye)
    {
        if (ForcedLevel is { } forced)
            return forced;

        float distance = Vector3.Distance(eye, Transform.Position) / Quality.DetailReach;
        int level = 0;
        while (level < _distances.Count && distance > _distances[level])
            level++;

        return level;
    }
}
