using KerbRush.Content;
using Nuvik;

namespace KerbRush.Playtest;

/// <summary>Sits through a full-screen card, or does not, and closes it by its own button.</summary>
internal sealed class AdWatcher(Playthrough game, Finger finger)
{
    private const double PatienceSeconds = 5;

    public void Close(bool afterReward)
    {
        WaitFor(() => Scenes.FindFirst<FullScreenCardFace>() is not null, "no full-screen card is open");
        var face = Scenes.FindFirst<FullScreenCardFace>()!;

        if (afterReward)
            WaitFor(() => !face.card.IsRewardPending, "the card never gave its reward");
        else if (face.card.IsRewardEarned)
            throw new ScriptFailure("the card has already given its reward");

        game.Step();
        finger.Tap(face.WayOut);

        // So that the next line sees what the game made of the answer.
        game.Step();
        WaitFor(() => AdsManager.GetRewardedByName()?.OnAdShowDone is null, "the request was never completed");
    }

    private void WaitFor(Func<bool> condition, string failure)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= Playthrough.FramesIn(PatienceSeconds))
                throw new ScriptFailure(failure);

            game.Step();
        }
    }
}
