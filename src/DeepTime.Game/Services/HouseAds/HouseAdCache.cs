using System.Security.Cryptography;
using System.Text.Json;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Storage;

namespace DeepTime.Game.Services.HouseAds;

/// <summary>
/// The last house ad of each kind, kept in the data folder as the text of its record and up to two PNG files. The
/// pictures' names carry a digest of the record's text, so that the record names its own pictures: a new record's
/// pictures are written beside the old ones, the record file is replaced in one move, and only then are the old
/// pictures deleted. However a save ends, the record on disk and the pictures it names belong together. A record
/// that comes again, byte for byte, keeps its pictures' names, and each picture is then replaced by a move of its own.
/// Every file is written through to the disk, and the folder too once the moves are made, as the saves are.
/// </summary>
public static class HouseAdCache
{
    /// <summary>Hexadecimal digits of the record's digest in its pictures' names.</summary>
    private const int DigestDigits = 16;

    private const string Unfinished = ".new";

    public static string RecordFile(AdType type) => Stem(type) + ".json";

    /// <param name="source">The text of the record that the picture belongs to.</param>
    public static string IconFile(AdType type, string source) => $"{Stem(type)}_{Digest(source)}_icon.png";

    public static string ImageFile(AdType type, string source) => $"{Stem(type)}_{Digest(source)}_image.png";

    /// <returns>The kept record with its pictures, or null when there is none or it cannot be read.</returns>
    public static AdData? Load(AdType type)
    {
        var recordPath = PathOf(RecordFile(type));
        if (!File.Exists(recordPath))
            return null;

        try
        {
            if (new FileInfo(recordPath).Length > GameSettings.Current.HouseAdLimits.MostRecordBytes)
                throw new InvalidDataException($"{RecordFile(type)} is larger than any record.");

            var record = AdData.Parse(HouseAdServer.RecordEncoding.GetString(File.ReadAllBytes(recordPath)));
            record.IconTexture = LoadPicture(IconFile(type, record.Source));
            record.ImageTexture = LoadPicture(ImageFile(type, record.Source));
            return record;
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or InvalidDataException
                        or System.Text.DecoderFallbackException
            )
        {
            // The message may quote the file, which holds what a server sent.
            Log.Warning("LoadAdFromLocal Error: " + Log.Escaped(exception.Message));
            return null;
        }
    }

    /// <summary>
    /// Replaces the kind's files with the record, as it was read, and its pictures. On a failure, what was written
    /// before it stays.
    /// </summary>
    /// <exception cref="ArgumentException">The record was made in code, and has no text to keep.</exception>
    public static void Save(AdData record, AdType type)
    {
        if (record.Source.Length == 0)
            throw new ArgumentException("Only a record that was read can be kept.", nameof(record));

        var files = new List<(string File, byte[] Bytes)>();
        if (record.IconTexture is { } icon)
            files.Add((IconFile(type, record.Source), PngCodec.Encode(icon)));
        if (record.ImageTexture is { } image)
            files.Add((ImageFile(type, record.Source), PngCodec.Encode(image)));
        // The record moves last: that one move is what swaps the old record and its pictures for the new.
        files.Add((RecordFile(type), HouseAdServer.RecordEncoding.GetBytes(record.Source)));

        try
        {
            foreach (var (file, bytes) in files)
                DiskFile.Write(PathOf(file) + Unfinished, FileMode.Create, stream => stream.Write(bytes));
            foreach (var (file, _) in files)
                File.Move(PathOf(file) + Unfinished, PathOf(file), overwrite: true);
            // The old pictures go only once the moves that replace them are on the disk.
            FolderSync.Flush(App.Settings.DataFolder);
            DeleteAllBut(type, [.. files.Select(kept => kept.File)]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What a failed save left beside the kept files has names of its own, and the next save deletes it.
            Log.Warning("SaveAdToLocal Error: " + exception);
        }
    }

    private static string Stem(AdType type) => type == AdType.Fullscreen ? "ad_full" : "ad_banner";

    private static string PathOf(string file) => Path.Combine(App.Settings.DataFolder, file);

    private static string Digest(string source) =>
        Convert
            .ToHexStringLower(SHA256.HashData(HouseAdServer.RecordEncoding.GetBytes(source)))
            .Substring(0, DigestDigits);

    /// <summary>Deletes the kind's other files: the last record's pictures, and whatever a failed save left.</summary>
    private static void DeleteAllBut(AdType type, string[] kept)
    {
        foreach (var path in Directory.GetFiles(App.Settings.DataFolder, Stem(type) + "*"))
            if (!kept.Contains(Path.GetFileName(path)))
                File.Delete(path);
    }

    /// <summary>A picture that does not decode is left out, and the record keeps its text.</summary>
    private static Picture? LoadPicture(string file)
    {
        var path = PathOf(file);
        if (!File.Exists(path))
            return null;

        var picture = PngCodec.Decode(
            File.ReadAllBytes(path),
            GameSettings.Current.HouseAdLimits.MostPicturePixels,
            out var error
        );
        if (picture is null)
            Log.Warning($"The house ad's {file} is left out: {error}.");
        return picture;
    }
}
