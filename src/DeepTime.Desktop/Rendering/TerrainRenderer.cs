using DeepTime.Desktop.Rendering.Device;
using DeepTime.Desktop.Shaders;
using DeepTime.Engine.Terrain;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws a landscape's patches, each with the cheapest shader that it can do with.</summary>
internal sealed class TerrainRenderer : IDisposable
{
    // The range of the normal's upward share over which turf gives way to rock.
    private const float RockBlend = 0.09f;

    private static readonly Features[] AllFeatures =
    [
        Features.Near,
        Features.Near | Features.Steep,
        Features.None,
        Features.Steep,
    ];

    private readonly GpuMesh wholeGrid = Shapes.Grid(TerrainPatches.FullCells);
    private readonly GpuMesh quarterGrid = Shapes.Grid(TerrainPatches.FullCells / 2);
    private readonly GpuCache<(Features Features, Sunlight Sunlight), SceneProgram> programs = new(key =>
        new(
            "terrain",
            "terrain",
            [
                $"MELT_START {TerrainPatches.MeltStart}",
                $"ROCK_BLEND {RockBlend}",
                key.Features.HasFlag(Features.Near) ? "NEAR" : "FAR",
                key.Features.HasFlag(Features.Steep) ? "STEEP" : "GENTLE",
                .. key.Sunlight.Defines(),
            ]
        )
    );

    [Flags]
    private enum Features
    {
        None = 0,
        Near = 1,
        Steep = 2,
    }

    /// <param name="hiddenBelow">The height beneath which water hides the ground.</param>
    public void Draw(Landscape landscape, in Pass pass, float hiddenBelow)
    {
        var patches = landscape.Patches.Pick(pass.View);
        var rockUpness = MathF.Cos(landscape.View.RockSlope * Angle.ToRadians);
        Rlgl.EnableBackfaceCulling();

        // Under water little is far, and the dappling must not end in a line.
        var isAllNear = (pass.Sunlight & Sunlight.Dappled) != 0;
        foreach (var features in AllFeatures)
        {
            var sunlight = (features & Features.Near) != 0 ? pass.Sunlight : Sunlight.Plain;
            var program = programs[(features, sunlight)].Use();
            landscape.Bind(program);
            program.Set("altitude", landscape.Patches.Altitude);
            program.Set("rockColour", landscape.View.Rock);
            program.Set("strataColour", landscape.View.Strata);
            program.Set("rockUpness", rockUpness);
            if (pass.IsRehearsal)
                Draw(default, program);

            foreach (var patch in patches)
            {
                var isNear = isAllNear || pass.Shadows.Touches(patch.Bounds);
                var isSteep = 1 - patch.Steepness < rockUpness + RockBlend;
                var needs = (isNear ? Features.Near : 0) | (isSteep ? Features.Steep : 0);
                if (needs == features && patch.Bounds.Max.Y > hiddenBelow)
                    Draw(patch, program);
            }

            // Other cores paint these patches while this one sets up the next kind.
            Gl.Flush();
        }
    }

    public void Dispose()
    {
        wholeGrid.Dispose();
        quarterGrid.Dispose();
        programs.Dispose();
    }

    private void Draw(in TerrainPatch patch, ShaderProgram program)
    {
        program.Set("square", new Vector4(patch.X, patch.Z, patch.Step, patch.Reach));
        (patch.Cells == TerrainPatches.FullCells ? wholeGrid : quarterGrid).Draw();
    }
}
