namespace KerbRush.Platform;

/// <summary>Loads and shows ads. It is called on the main thread and answers on a thread of its own.</summary>
public interface IAdNetwork
{
    /// <summary>Pixels in one density-independent unit (dp).</summary>
    float ScreenDensity { get; }

    string CountryCode { get; }

    void Start(Action onStarted);

    void Subscribe(AdFormat format, Action<AdNotice> listener);

    void OpenDebugger();

    /// <summary>Requests a full-screen ad. The answer is a loaded or a load-failed notice.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows a full-screen ad. The last answer is a hidden or a display-failed notice.</summary>
    void Show(AdFormat format, string unitId);

    /// <summary>Makes a hidden banner or rectangle and starts loading it.</summary>
    void CreateView(AdFormat format, string unitId, AdViewPlace place);

    void SetBannerParameter(string unitId, string name, string value);

    void SetViewVisible(AdFormat format, string unitId, bool isVisible);

    void SetAutoRefresh(AdFormat format, string unitId, bool isOn);

    void DestroyView(AdFormat format, string unitId);

    /// <summary>The height in dp of an adaptive banner that is so many dp wide; -1 is the screen's width.</summary>
    float AdaptiveBannerHeight(int width);
}
