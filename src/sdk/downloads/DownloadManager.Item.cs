/*
 * Describes one queued download and does its cache and image work. DownloadRoutine first calls
 * ReadCache on a worker, and calls Receive with the network's answer only if that gave nothing.
 * Both use CachePath, so what one writes the other finds.
 */
using System.Text;

namespace Nuvik;

public sealed partial class DownloadManager
{
    /// <summary>One request, and its file in the cache.</summary>
    private sealed record DownloadItem(
        string Url,
        FileType Type,
        DownloadOptions Options,
        OnDownloadDone? OnDownloadDone)
    {
        private string CachePath
        {
            get
            {
                // An image limited on both sides gets its own file per size, such as a name ending
                // in _256_128.png. With one side at 0 there is no limit and no suffix.
                var suffix = Type != FileType.Text
                    && Options is DownloadImageOptions { MaxWidth: > 0, MaxHeight: > 0 } size
                    ? $"_{size.MaxWidth}_{size.MaxHeight}"
                    : "";

                var extension = Type switch
                {
                    FileType.ImagePng => "png",
                    FileType.ImageJpg => "jpg",
                    _ => "txt",
                };

                // The hash turns an address of any length into a valid file name.
                return Path.Combine(PathCached, $"{EncryptionUtils.GenerateMD5(Url)}{suffix}.{extension}");
            }
        }

        /// <summary>Null when the cache is to be bypassed, or has nothing that can be read.</summary>
        public object? ReadCache()
        {
            if (Options.IsRefresh || WholeFile.TryRead(CachePath) is not { } bytes)
                return null;

            return Type == FileType.Text ? Encoding.UTF8.GetString(bytes) : Texture.Decode(bytes);
        }

        /// <summary>Turns an answer into the caller's data and caches it. Null when an image is not one.</summary>
        public object? Receive(HttpCall answer, bool hasCache)
        {
            // IsRefresh is not tested here, so a refreshed answer still replaces the cached one.
            var isKept = hasCache && Options.IsCache;

            if (Type == FileType.Text)
            {
                if (isKept)
                    WholeFile.TryWrite(CachePath, Encoding.UTF8.GetBytes(answer.Text));

                return answer.Text;
            }

            // The null makes DownloadRoutine report InValidType, and nothing is cached.
            if (Texture.Decode(answer.Bytes) is not { } decoded)
                return null;

            // The cast holds because GetPng and GetJpg accept only image options.
            var size = (DownloadImageOptions)Options;
            var image = ImageUtils.ResizeTextureMaxSize(decoded, size.MaxWidth, size.MaxHeight, size.IsOptimize);

            // The resized image is stored, so ReadCache only has to decode it.
            if (isKept)
                WholeFile.TryWrite(CachePath, Type == FileType.ImagePng ? image.ToPng() : image.ToJpg());

            return image;
        }
    }
}
