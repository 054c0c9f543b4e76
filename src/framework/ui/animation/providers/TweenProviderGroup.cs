namespace Frell;

/// <summary>Gives the providers at and below its object the same settings, and plays them together.</summary>
// Created ahead of them, so that their first play already has those settings.
[CreationPriority(-1)]
public sealed class TweenProviderGroup : Component
{
    public bool playOnEnable = true;
    public bool setAutoKill = true;
    public TweenPhase updateType;
    public bool useUnscaledTime;
    public TweenProviderBase[] providers = [];

    /// <summary>Looked up anew each time, on active objects only.</summary>
    public List<ITweenProvider> Providers => [.. FindAllInChildren<ITweenProvider>()];

    public void Play() => Providers.ForEach(provider => provider.Play());

    public void Stop() => Providers.ForEach(provider => provider.Stop());

    public void Rewind() => Providers.ForEach(provider => provider.Rewind());

    public void Preview(float time) => Providers.ForEach(provider => provider.Preview(time));

    public float GetTotalDuration()
    {
        var total = Providers.Sum(provider => Math.Max(provider.GetDuration(), 0));
        Log.Info(FormattableString.Invariant($"TotalDuration: {total}"));
        return total;
    }

    public void SetupSetting() => Providers.ForEach(ShareSettingsWith);

    public void AddProvider()
    {
        providers = FindAllInChildren<TweenProviderBase>();
        Array.ForEach(providers, ShareSettingsWith);
    }

    protected override void OnCreated()
    {
        SetupSetting();
        AddProvider();
    }

    private void ShareSettingsWith(ITweenProvider provider) =>
        provider.InitFromMG(playOnEnable, setAutoKill, updateType, useUnscaledTime);
}
