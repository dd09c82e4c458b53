namespace DeepTime.Content.Maps;

/// <summary>The colours of the ground: bare soil, and coats laid over it in order.</summary>
public sealed record Palette(Colour Soil, params Coat[] Coats)
{
    /// <summary>The same, with more coats laid over it.</summary>
    public Palette Under(params Coat[] coats) => this with { Coats = [.. Coats, .. coats] };

    /// <summary>The ground's colour at a site. Its alpha is 1 on turf and 0 on bare ground.</summary>
    public Colour At(in Site site)
    {
        var colour = Soil with { A = 0 };
        foreach (var coat in Coats)
        {
            var share = coat.Habitat.Suits(site) * coat.Opacity;
            if (share > 0)
                colour = Colour.Lerp(colour, coat.Colour with { A = coat.IsTurf ? 1 : 0 }, share);
        }
        return colour;
    }
}

/// <summary>A colour that the ground takes in a habitat.</summary>
public sealed record Coat(Colour Colour, Habitat Habitat, float Opacity = 1, bool IsTurf = false);
