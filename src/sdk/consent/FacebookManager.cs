namespace Nuvik;

/// <summary>Holds the social network's place in the start-up. It settles at once as not initialised.</summary>
public sealed class FacebookManager : ComponentSingleton<FacebookManager>
{
    /// <summary>True from creation until the app is first paused or resumed.</summary>
    internal bool _isAwake;

    public event Action? OnInitialized;

    public bool? IsInitialized { get; private set; }

    public static void SetIDFA(bool isEnabled)
    {
    }

    public void Initialize(Action? onCompleted = null)
    {
        OnInitialized += onCompleted;
        IsInitialized ??= false;
        Subscribers.RaiseOnce(ref OnInitialized);
    }

    public void InitializedCallback()
    {
    }

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        _isAwake = true;
    }

    protected override void OnAppPaused(bool paused) => _isAwake = false;
}
