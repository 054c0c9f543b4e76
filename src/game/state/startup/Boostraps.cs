using Brenn;

namespace KerbRush.Game;

/// <summary>
/// The game's start-up hook: checks the saved progress, registers its services and applies the saved sound switches.
/// </summary>
public sealed class Boostraps : GameInit
{
    public override void OnInit()
    {
        GameData.BringIntoRange();
        BindObjects();
        InitializeObjects();
    }

    public void BindObjects()
    {
        Main.Service.Register(new InfoService());
        Main.Service.Register(new ExpService());
        Main.Service.Register(new ScoreService());
        Main.Service.Register(new CurrencyService());
        Main.Service.Register(new RewardSerivce());
    }

    public void InitializeObjects()
    {
        Main.Sound.SetParentGroup(Transform.Parent, false);
        Main.Sound.IsEnableSoundSFX = GameData.IsSoundSFX;
        Main.Sound.IsEnableMusic = GameData.IsSoundMusic;
        GameAudio.ApplyEffectsSwitch();
    }

    /// <summary>The sound manager is initialised after this hook, so it has no source to copy until now.</summary>
    protected override void OnStarted() => Main.Sound.PreloadSources();
}
