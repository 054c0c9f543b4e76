/*
 * Rotates a button through games read from the JSON under cf_other_games. The owner stays hidden
 * until ReadList gets non-empty text, either at start or from a later
 * RemoteConfigManager.OnInitialized. ReadList then arms the timer, and OnFrame calls ShowNextGame
 * when it runs out. A missing icon sets _isLoading, which holds the rotation until
 * OnIconDownloaded clears it, so CurrentGame is still the game that asked for the icon.
 */
using System.Text.Json;

namespace Nuvik;

/// <summary>A button that takes turns showing the games of a remote list, and opens the one it shows.</summary>
public sealed class OtherGames : Component
{
    private const int MaxIconPixels = 128;

    public Button _btnGame = null!;
    public TextureImage _gameIcon = null!;
    public Label _txtName = null!;

    /// <summary>Real seconds from one game to the next.</summary>
    public float _timeRefresh = 15;

    private readonly List<GameInfo> _gamesList = [];
    private int _currentGameIndex = -1;
    /// <summary>
    /// The maximum keeps OnFrame idle until ReadList sets this to 0.
    /// </summary>
    private float _nextRefresh = float.MaxValue;
    private bool _isLoading;
    private bool _isInitialized;

    /// <summary>
    /// Null before the first turn, when the index is -1, and after OnDestroyed has cleared the
    /// list.
    /// </summary>
    private GameInfo? CurrentGame => _gamesList.ElementAtOrDefault(_currentGameIndex);

    protected override void OnStarted()
    {
        // Hidden before subscribing, because OnDisabled removes the subscription.
        Owner.SetActive(false);
        _btnGame.Clicked += OpenCurrentGame;

        if (RemoteConfigManager.IsInitialized == true)
            ReadList();
        else
            RemoteConfigManager.OnInitialized += ReadList;
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime <= _nextRefresh)
            return;

        if (!_isLoading && _gamesList.Count > 0)
            ShowNextGame();

        _nextRefresh = Clock.RealTime + _timeRefresh;
    }

    protected override void OnDisabled() => RemoteConfigManager.OnInitialized -= ReadList;

    protected override void OnDestroyed()
    {
        RemoteConfigManager.OnInitialized -= ReadList;
        _gamesList.Clear();
    }

    private void ReadList()
    {
        if (IsDestroyed || _isInitialized)
            return;

        // Empty text leaves _isInitialized false, so the next OnInitialized can try again.
        if (RemoteConfigManager.GetString("cf_other_games", "") is not { Length: > 0 } json)
            return;

        try
        {
            AddGames(json);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            NuvikLogger.LogError("OtherGames: Init failed, details: " + failure.Message);
        }

        // Also reached after a parse failure, so broken text is not read again and the games added
        // before the failure still take their turns.
        _isInitialized = true;
        _nextRefresh = 0;
        Owner.SetActive(true);
    }

    /// <summary>Throws at the first malformed entry. The games before it stay in the list.</summary>
    private void AddGames(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            return;

        foreach (var entry in document.RootElement.EnumerateArray())
        {
            if (entry.ValueKind == JsonValueKind.Null)
                continue;

            var game = new GameInfo(Text(entry, "name"), Text(entry, "link"), Text(entry, "image_url"));

            if (game is { link.Length: > 0, image_url.Length: > 0 })
                _gamesList.Add(game);
        }

        // A missing key throws KeyNotFoundException and ends the reading, while a value that is
        // not a string becomes empty and, for link or image_url, drops only that entry.
        static string Text(JsonElement entry, string key) =>
            entry.GetProperty(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : "";
    }

    private void ShowNextGame()
    {
        // The index starts at -1, so three games go 0, 1, 2, 0.
        _currentGameIndex = (_currentGameIndex + 1) % _gamesList.Count;

        var game = _gamesList[_currentGameIndex];
        ShowIcon(game.texture);
        _txtName.Text = game.name;

        // Set before GetJpg, so that a callback that runs at once is not overwritten.
        _isLoading = !game.IsImageLoaded;
        if (_isLoading)
        {
            var options = new DownloadImageOptions { MaxWidth = MaxIconPixels, MaxHeight = MaxIconPixels };
            DownloadManager.GetJpg(game.image_url, options, OnIconDownloaded);
        }
    }

    private void OnIconDownloaded(DownloadManager.Status status, string message, object? data)
    {
        // The download may end after OnDestroyed has emptied the list.
        if (CurrentGame is not { } game)
            return;

        // Only being offline is worth another try.
        game.IsImageLoaded = status != DownloadManager.Status.NoInternet;

        if (data is Texture icon)
            ShowIcon(game.texture = icon);

        _isLoading = false;
    }

    private void ShowIcon(Texture? icon)
    {
        _gameIcon.Texture = icon;
        _gameIcon.Enabled = icon is not null;
    }

    private void OpenCurrentGame()
    {
        if (CurrentGame is not { } game)
            return;

        AnalyticsManager.LogFirebaseEvent(Keys.Event.EventOtherGameClick, Keys.Event.ParamName, game.name);
        App.OpenLink(game.link);
    }

    /// <summary>One game of the list, and its icon once that has been downloaded.</summary>
    private sealed record GameInfo(string name, string link, string image_url)
    {
        public bool IsImageLoaded { get; set; }

        public Texture? texture { get; set; }
    }
}
