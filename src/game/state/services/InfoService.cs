/*
 * Reads and changes the player's name, avatar and flag, saving each change before publishing its
 * event, so that a listener that reads the profile while handling the event does not find the old
 * value.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>Changes the player's name, avatar and flag and tells the widgets.</summary>
public sealed class InfoService : IService
{
    public string GetName() => GameData.PlayerName;

    public int GetAvatar() => GameData.AvatarIndex;

    public int GetFlag() => GameData.Flag;

    public void SetName(string name)
    {
        GameData.PlayerName = name;
        Main.Event.Publish(new NameChangedEvent(name));
    }

    public void SetAvatar(int avatar)
    {
        GameData.AvatarIndex = avatar;
        Main.Event.Publish(new AvatarChangedEvent(avatar));
    }

    public void SetFlag(int flag)
    {
        GameData.Flag = flag;
        Main.Event.Publish(new FlagChangedEvent(flag));
    }
}
