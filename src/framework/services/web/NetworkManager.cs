namespace Brenn;

/// <summary>Checks once, when it starts, whether the machine is online.</summary>
public sealed class NetworkManager : GameFrameworkComponent
{
    /// <summary>Null until the module starts.</summary>
    public InternetChecker? InternetChecker { get; private set; }

    /// <summary>False until the check has answered.</summary>
    public bool IsOnline { get; private set; }

    public override void OnInit() { }

    protected override void OnStarted()
    {
        InternetChecker = this.GetOrAdd<InternetChecker>();
        StartRoutine(KeepAnswer(InternetChecker.CheckNetwork()));
    }

    private IEnumerator<Wait> KeepAnswer(Task<bool> check)
    {
        yield return Wait.For(check);

        IsOnline = check.Result;
        Logg.Log($"Is online: {IsOnline}");
    }
}
