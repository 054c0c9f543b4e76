namespace KerbRush.Content;

/// <summary>Keeps finished pictures in the data folder, so that only a first launch has to wait for them.</summary>
internal static class Album
{
    /// <summary>Changes with the code that draws the pictures, which makes the kept ones out of date.</summary>
    private static readonly Guid Edition = typeof(Album).Module.ModuleVersionId;

    /// <summary>Fills a picture from its kept copy or, failing that, draws it and keeps it.</summary>
    public static void Fill(Texture picture, string subject, Action<Texture> draw)
    {
        var folder = DataFolder.PathOf("pictures");
        var name = $"{subject}-{picture.Width}x{picture.Height}";
        var path = Path.Combine(folder, $"{name}-{Edition:N}.png");
        if (Read(path) is { } kept && kept.Pixels.Length == picture.Pixels.Length)
        {
            kept.Pixels.CopyTo(picture.Pixels, 0);
            picture.MarkChanged();
            return;
        }

        draw(picture);
        try
        {
            SafeFile.Write(path, picture.ToPng());
            foreach (var outdated in Directory.GetFiles(folder, $"{name}-*.png").Where(file => file != path))
                SafeFile.Delete(outdated);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Info($"The picture {name} could not be kept: {exception.Message}");
        }
    }

    private static Texture? Read(string path)
    {
        try
        {
            return SafeFile.Read(path) is { } bytes ? Texture.Decode(bytes) : null;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception) || exception is InvalidDataException)
        {
            return null;
        }
    }
}
