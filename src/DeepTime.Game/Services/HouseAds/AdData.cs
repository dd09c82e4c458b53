using System.Text.Json;
using System.Text.Json.Serialization;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Services.HouseAds;

/// <summary>
/// One house ad, as the server sends it and the cache keeps it. A key that the JSON lacks leaves its text empty; its
/// pictures travel as separate PNG files. The cache keeps the text the record was read from, not a copy written anew,
/// so that what was taken within the size limit reads back within it.
/// </summary>
public sealed class AdData
{
    // A null where text belongs is as unreadable as a missing brace.
    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    [JsonPropertyName("id")]
    public int Id { get; init; }

    [JsonPropertyName("title")]
    public string Title { get; init; } = "";

    [JsonPropertyName("app_name")]
    public string AppName { get; init; } = "";

    /// <summary>The server's own name for the kind of ad.</summary>
    [JsonPropertyName("ad_type")]
    public string AdType { get; init; } = "";

    /// <summary>A path on the server, beginning with "/".</summary>
    [JsonPropertyName("icon_url")]
    public string IconUrl { get; init; } = "";

    [JsonPropertyName("image_url")]
    public string ImageUrl { get; init; } = "";

    /// <summary>The half-size picture, taken when there is no full one.</summary>
    [JsonPropertyName("image_half_url")]
    public string ImageHalfUrl { get; init; } = "";

    /// <summary>The advertised app's page in the store.</summary>
    [JsonPropertyName("link_url")]
    public string LinkUrl { get; init; } = "";

    [JsonPropertyName("description")]
    public string Description { get; init; } = "";

    /// <summary>The text the record was read from, or empty for one made in code, which is never kept.</summary>
    [JsonIgnore]
    public string Source { get; private set; } = "";

    [JsonIgnore]
    public Picture? IconTexture { get; set; }

    [JsonIgnore]
    public Picture? ImageTexture { get; set; }

    /// <summary>The picture path to fetch into <see cref="ImageTexture"/>, or empty for none.</summary>
    [JsonIgnore]
    public string ImagePath => ImageUrl.Length > 0 ? ImageUrl : ImageHalfUrl;

    /// <exception cref="JsonException">The text is no record, the JSON null included.</exception>
    public static AdData Parse(string json)
    {
        var record =
            JsonSerializer.Deserialize<AdData>(json, Format)
            ?? throw new JsonException("The text holds no record, only null.");
        record.Source = json;
        return record;
    }
}
