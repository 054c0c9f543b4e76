namespace KerbRush.Platform;

/// <summary>Hears, on any thread, where an installation or a launch came from. The data is a JSON object.</summary>
public interface IConversionReceiver
{
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);
}
