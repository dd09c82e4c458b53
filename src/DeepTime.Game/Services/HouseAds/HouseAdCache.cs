using System.Text.Json;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Services.HouseAds;

/// <summary>
/// The last house ad of each kind, kept in the data folder as its record and up to two PNG files. The files of a kind
/// always belong to one record: a picture that the record lacks is deleted, not left for the next record to wear.
/// </summary>
public static class HouseAdCache
{
    public static string RecordFile(AdType type) => Stem(type) + ".json";

    public static string IconFile(AdType type) => Stem(type) + "_icon.png";

    public static string ImageFile(AdType type) => Stem(type) + "_image.png";

    /// <returns>The kept record with its pictures, or null when there is none or it cannot be read.</returns>
    public static AdData? Load(AdType type)
    {
        var recordPath = PathOf(RecordFile(type));
        if (!File.Exists(recordPath))
            return null;

        try
        {
            if (new FileInfo(recordPath).Length > App.Settings.HouseAdLimits.MostRecordBytes)
                throw new InvalidDataException($"{RecordFile(type)} is larger than any record.");

            var record = AdData.Parse(File.ReadAllText(recordPath));
            record.IconTexture = LoadPicture(IconFile(type));
            record.ImageTexture = LoadPicture(ImageFile(type));
            return record;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Log.Warning("LoadAdFromLocal Error: " + exception);
            return null;
        }
    }

    /// <summary>Replaces the kind's files. On a failure, what was written before it stays.</summary>
    public static void Save(AdData record, AdType type)
    {
        try
        {
            Replace(RecordFile(type), System.Text.Encoding.UTF8.GetBytes(record.ToJson()));
            SavePicture(IconFile(type), record.IconTexture);
            SavePicture(ImageFile(type), record.ImageTexture);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning("SaveAdToLocal Error: " + exception);
        }
    }

    private static string Stem(AdType type) => type == AdType.Fullscreen ? "ad_full" : "ad_banner";

    private static string PathOf(string file) => Path.Combine(App.Settings.DataFolder, file);

    /// <summary>A picture that does not decode is left out, and the record keeps its text.</summary>
    private static Picture? LoadPicture(string file)
    {
        var path = PathOf(file);
        if (!File.Exists(path))
            return null;

        var picture = PngCodec.Decode(
            File.ReadAllBytes(path),
            App.Settings.HouseAdLimits.MostPicturePixels,
            out var error
        );
        if (picture is null)
            Log.Warning($"The house ad's {file} is left out: {error}.");
        return picture;
    }

    private static void SavePicture(string file, Picture? picture)
    {
        if (picture is null)
            File.Delete(PathOf(file));
        else
            Replace(file, PngCodec.Encode(picture));
    }

    /// <summary>Writes beside the file and then moves over it, so that a file is never left half written.</summary>
    private static void Replace(string file, byte[] bytes)
    {
        var path = PathOf(file);
        File.WriteAllBytes(path + ".new", bytes);
        File.Move(path + ".new", path, overwrite: true);
    }
}
