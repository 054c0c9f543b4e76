/*
 * Writes the manager's setup, switches, caps and playing sounds to the log, one numbered line
 * each. It also keeps the camera transform that the dump reports, which can be set from outside or
 * is found through the main camera.
 */
namespace Brenn;

// The status dump, for finding out why nothing is heard.
public sealed partial class SoundManager
{
    private Transform? _cameraTransform;

    public Transform? CameraTransform
    {
        get
        {
            // A transform that was set and is still alive wins over the main camera's own.
            // Otherwise the main camera's is stored and returned, so setting null means going back
            // to it on the next read.
            if (Camera.Main is { } camera)
                return _cameraTransform = _cameraTransform.IfAlive() ?? camera.Transform;

            Logg.LogError("The main camera is missing.");
            return null;
        }
        set => _cameraTransform = value;
    }

    public void SetCameraTransform(Transform? cam) => CameraTransform = cam;

    public void LogStatus()
    {
        Logg.Log("SoundManager Status");
        Logg.Log($"1.Main.Configs.init.data.listSoundSo: {ConfiguredTable}");
        Logg.Log($"2.KeyGroupPool.AudioSound: {KeyGroupPool.AudioSound}");
        // This read is not passive: it may store the main camera's transform, or log an error when
        // there is no camera.
        Logg.Log($"3.CameraTransform: {CameraTransform}");
        Logg.Log($"4.ParentGroup: {_parentGroup}");
        Logg.Log($"Mixer.IsPaused: {Mixer.IsPaused}");
        Logg.Log($"5.IsEnableMusic: {IsEnableMusic}");
        Logg.Log($"6.IsEnableSoundSFX: {IsEnableSoundSFX}");
        Logg.Log($"7.MaxCapacityMusic: {maxCapacityMusic}");
        Logg.Log($"8.MaxCapacitySoundEffects: {maxCapacitySoundEffects}");
        Logg.Log($"9.ListSoundInfos: {_listSoundData.Count}");
        // Counts the playing sounds of both kinds, not only music; the ids listed below it are
        // clip names.
        Logg.Log($"10.ListMusicInfos: {_listSoundPlayings.Count}");
        foreach (var (index, sound) in _listSoundPlayings.Index())
            Logg.Log($"_listMusicInfos[{index}]: {sound.SoundData.id}");

        // The host always stands still in the background.
        Log.Info($"11. RunInBackground: {false}");
        Logg.Log("End SoundManager Status");
    }
}
