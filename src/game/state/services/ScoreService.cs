using Brenn;

namespace KerbRush.Game;

/// <summary>The service slot for scores; a run's score lives on the player's car.</summary>
public sealed class ScoreService : IService;
