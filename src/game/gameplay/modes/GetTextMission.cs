namespace KerbRush.Game;

/// <summary>Names the mission that has just been won, in the label on its object.</summary>
public sealed class GetTextMission : Component
{
    // The banner appears before the win raises the level, which counts from 0.
    protected override void OnEnabled() =>
        Find<Label>()?.Set($"Mission <color=#EA2B61>{GameData.GetLevel(EModeGame.Mission) + 1}</color> completed");
}
