/*
 * Fills the panel that LoadingUI shows while it pretends to search for a rival. SetInfor draws the
 * rival's name and level at random and takes the distance and bet from the race that DualMatch
 * announces. Nothing here waits or ends the search; LoadingUI times that.
 */
namespace KerbRush.Game;

/// <summary>The matchmaking panel: the player against an invented rival, with the distance and the bet.</summary>
public sealed class LoadingPvP : Component
{
    private const int MetresPerKilometre = 1000;
    /// <summary>
    /// The rival is never below the player's level, and at most this many above it.
    /// </summary>
    private const int LargestLevelLead = 4;

    public Label playerNameTxt = null!;
    public Label betPlayerTxt = null!;
    public Label levelPlayerTxt = null!;
    public Label otherPlayerNameTxt = null!;
    public Label betOtherPlayerTxt = null!;
    public Label levelOtherPlayerTxt = null!;
    public Label kmTxt = null!;

    /// <summary>
    /// The rival's name is picked from these, so the list must not be empty.
    /// </summary>
    public string[] listUsernames =
    [
        "NitroBlaze", "DriftKing", "SpeedDemon", "ShadowRacer", "TurboMax", "VortexV8", "AsphaltWolf", "CrimsonRider",
        "BlazingGear", "RocketWheel", "PhantomClutch", "FlameTire", "ThunderNitro", "RazorDrive", "JetBurner",
        "ApexRacer", "BoostBreaker", "HyperTread", "DriftZone", "SpeedJunkie", "RacerNo.1", "Drift4Life", "SpeedsterX",
        "DarkNitro", "HighwayLegend", "SmokeTrail", "FastTrack", "W1NDR1FT", "RevMaster", "XTurboZone", "D1RFT3R",
        "T0P_SP33D", "B00ST3D", "R4C3_L0RD", "T1REF1RE", "99RACER", "Z0NE99", "F1NALE", "N0_BRAKE", "CRSH_K1NG",
        "Blaze", "Nitro", "Drift", "Ghost", "Turbo", "Dash", "Zoom", "Clutch", "Speedz", "Rush", "SilverHawk",
        "ThunderBull", "BlazeFox", "NitroCobra", "DriftTiger", "PhoenixDrive", "BlackRaven", "WindPanther",
        "SteelFalcon", "TurboShark", "FireBolt", "IronRacer", "ZeroDrift", "FlashFuel", "OvertakeX", "BurnoutBeast",
        "NitroRider", "SpeedGunner", "TorqueKing", "RevRider", "ZoomStrike", "CrashHawk", "GearStorm", "FastVenom",
        "RageWheel", "JetCruiser", "TurboDrake", "IgniteRush", "HyperRoad", "NitroViper", "RacerBlitz", "SpeedTornado",
        "ShadowTorque", "ThrustLine", "NitroNova", "PulseDriver", "FuelGhost", "SteelNitro", "DriveCrusher", "ZoomFury",
        "BurnZone", "FastShadow", "ClutchMaster", "HeatRush", "ThunderBurn", "VeloCityX", "GripStorm", "SpinDrive",
        "RoadStriker", "QuickTorque",
    ];

    /// <summary>
    /// LoadingUI calls this once for each search. Every call draws another rival and announces a
    /// race again, so a second call during a search could change what the player has already read.
    /// </summary>
    public void SetInfor()
    {
        playerNameTxt.Text = GameData.PlayerName;
        // Kept in GameData as well as on the label, so that the name outlives this panel.
        GameData.OtherPlayerName = Dice.Pick(listUsernames);
        otherPlayerNameTxt.Text = GameData.OtherPlayerName;

        // The race that follows is this one, and a win pays its reward.
        var race = DualMatch.Announce();
        // The cast makes the division keep its fraction: 2500 metres reads 2.5KM, where whole
        // numbers would give 2.
        kmTxt.Set($"{(float)race.Row.distance / MetresPerKilometre:F1}KM");
        betPlayerTxt.Set($"BET: {race.Row.GetReward()}");
        // Both sides stake the same, so the finished text is copied.
        betOtherPlayerTxt.Text = betPlayerTxt.Text;

        levelPlayerTxt.Set($"{GameData.Level}");
        // The + 1 is there for an upper end that is not itself drawn: a player at level 7 meets a
        // rival from 7 to 11.
        levelOtherPlayerTxt.Set($"{GameData.Level + Dice.Range(0, LargestLevelLead + 1)}");
    }

    public void PlaySoundFindMatch() => GameAudio.Play(SoundID.ui_find_match_complete);
}
