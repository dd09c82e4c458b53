using System.Runtime.InteropServices;
using System.Text;
using DeepTime.Desktop.Hosting;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>The drawing calls that Raylib does not pass on.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
    public const int ArrayBuffer = 0x8892;
    public const int UniformBuffer = 0x8A11;
    public const int FloatVector4 = 0x8B52;
    public const int FramebufferComplete = 0x8CD5;

    private const int Texture2D = 0x0DE1;
    private const int Rgba = 0x1908;
    private const int StreamDraw = 0x88E0;
    private const int Clockwise = 0x0900;
    private const int CounterClockwise = 0x0901;
    private const int ActiveUniforms = 0x8B86;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Framebuffer = 0x8D40;
    private const int NoBuffer = 0;
    private const int DepthBit = 0x100;
    private const int ColourBit = 0x4000;
    private const int Linear = 0x2601;
    private const int Nearest = 0x2600;
    private const int ClipDistance = 0x3000;
    private const int LessOrEqual = 0x0203;
    private const int Always = 0x0207;

    private static readonly nint Enable = OpenGl.Export("glEnable");
    private static readonly nint Disable = OpenGl.Export("glDisable");
    private static readonly nint FlushCommands = OpenGl.Export("glFlush");
    private static readonly nint BlitFramebuffer = OpenGl.Export("glBlitFramebuffer");
    private static readonly nint CheckFramebufferStatus = OpenGl.Export("glCheckFramebufferStatus");
    private static readonly nint DrawBuffer = OpenGl.Export("glDrawBuffer");
    private static readonly nint ReadBuffer = OpenGl.Export("glReadBuffer");
    private static readonly nint FrontFace = OpenGl.Export("glFrontFace");
    private static readonly nint DepthFunction = OpenGl.Export("glDepthFunc");
    private static readonly nint TexParameter = OpenGl.Export("glTexParameteri");
    private static readonly nint GetTexImage = OpenGl.Export("glGetTexImage");
    private static readonly nint BindBuffer = OpenGl.Export("glBindBuffer");
    private static readonly nint BindBufferBase = OpenGl.Export("glBindBufferBase");
    private static readonly nint BufferData = OpenGl.Export("glBufferData");
    private static readonly nint GetBlockIndex = OpenGl.Export("glGetUniformBlockIndex");
    private static readonly nint BlockBinding = OpenGl.Export("glUniformBlockBinding");
    private static readonly nint GetProgram = OpenGl.Export("glGetProgramiv");
    private static readonly nint GetActiveUniform = OpenGl.Export("glGetActiveUniform");

    /// <summary>Starts on what has been asked for. Without a graphics card, other cores fill it in while this one goes on.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCommands)();

    /// <summary>Copies a square of depth from one framebuffer to another, moved by some texels.</summary>
    public static void CopyDepth(uint from, uint to, int side, int x, int y)
    {
        var (left, bottom, right, top) = (Math.Max(0, x), Math.Max(0, y), side + Math.Min(0, x), side + Math.Min(0, y));
        CopyDepth(from, to, (left - x, bottom - y, right - x, top - y), (left, bottom, right, top));
    }

    /// <summary>Copies a rectangle of depth from one framebuffer to the same place in another.</summary>
    public static void CopyDepth(uint from, uint to, (int Left, int Bottom, int Right, int Top) texels) =>
        CopyDepth(from, to, texels, texels);

    private static void CopyDepth(
        uint from,
        uint to,
        (int Left, int Bottom, int Right, int Top) source,
        (int Left, int Bottom, int Right, int Top) target
    )
    {
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, to);
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitFramebuffer;
        blit(
            source.Left,
            source.Bottom,
            source.Right,
            source.Top,
            target.Left,
            target.Bottom,
            target.Right,
            target.Top,
            DepthBit,
            Nearest
        );
    }

    /// <summary>Scales the colour of a rectangle of one framebuffer, 0 for the window, into one of another.</summary>
    public static void CopyColour(
        uint from,
        (int Left, int Bottom, int Right, int Top) fromPixels,
        uint to,
        (int Left, int Bottom, int Right, int Top) toPixels
    )
    {
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, to);
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitFramebuffer;
        blit(
            fromPixels.Left,
            fromPixels.Bottom,
            fromPixels.Right,
            fromPixels.Top,
            toPixels.Left,
            toPixels.Bottom,
            toPixels.Right,
            toPixels.Top,
            ColourBit,
            Linear
        );
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, 0);
    }

    /// <summary>Tells a framebuffer with depth alone that it has no colour to draw into or read from.</summary>
    public static void DrawAndReadNoColour(uint framebuffer)
    {
        Raylib_cs.Rlgl.BindFramebuffer(Framebuffer, framebuffer);
        ((delegate* unmanaged<int, void>)DrawBuffer)(NoBuffer);
        ((delegate* unmanaged<int, void>)ReadBuffer)(NoBuffer);
        Raylib_cs.Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    /// <summary>Whether a framebuffer can be drawn into: <see cref="FramebufferComplete"/>, or the reason it cannot.</summary>
    public static int FramebufferStatus(uint framebuffer)
    {
        Raylib_cs.Rlgl.BindFramebuffer(Framebuffer, framebuffer);
        var status = ((delegate* unmanaged<int, int>)CheckFramebufferStatus)(Framebuffer);
        Raylib_cs.Rlgl.BindFramebuffer(Framebuffer, 0);
        return status;
    }

    /// <summary>Switches the vertex shader's first clip distance on or off.</summary>
    public static void SetClipping(bool isOn) =>
        ((delegate* unmanaged<int, void>)(isOn ? Enable : Disable))(ClipDistance);

    /// <summary>Lets every fragment through the depth test, or again only those at least as near.</summary>
    public static void SetDepthTest(bool isPassedByAll) =>
        ((delegate* unmanaged<int, void>)DepthFunction)(isPassedByAll ? Always : LessOrEqual);

    public static void SetFrontFace(bool clockwise) =>
        ((delegate* unmanaged<int, void>)FrontFace)(clockwise ? Clockwise : CounterClockwise);

    /// <summary>Sets a parameter of the bound texture.</summary>
    public static void SetTexture(int name, int value) =>
        ((delegate* unmanaged<int, int, int, void>)TexParameter)(Texture2D, name, value);

    /// <summary>Copies out one mipmap level of the bound texture.</summary>
    public static void ReadTexture(int level, Span<byte> pixels)
    {
        fixed (byte* data = pixels)
            ((delegate* unmanaged<int, int, int, int, void*, void>)GetTexImage)(
                Texture2D,
                level,
                Rgba,
                UnsignedByte,
                data
            );
    }

    /// <summary>Gives a buffer new storage, so that draws still reading the old need not be waited for.</summary>
    public static void Stream<T>(int target, uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        ((delegate* unmanaged<int, uint, void>)BindBuffer)(target, buffer);
        fixed (T* data = items)
            ((delegate* unmanaged<int, nint, void*, int, void>)BufferData)(
                target,
                items.Length * sizeof(T),
                data,
                StreamDraw
            );
    }

    public static void BindUniformBuffer(uint slot, uint buffer) =>
        ((delegate* unmanaged<int, uint, uint, void>)BindBufferBase)(UniformBuffer, slot, buffer);

    /// <summary>Points a program's uniform block, if it has one of that name, at a slot.</summary>
    public static void ConnectBlock(uint program, string name, uint slot)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
        {
            var block = ((delegate* unmanaged<uint, byte*, uint>)GetBlockIndex)(program, text);
            if (block != uint.MaxValue)
                ((delegate* unmanaged<uint, uint, uint, void>)BlockBinding)(program, block, slot);
        }
    }

    public static List<(string Name, int Type)> UniformsOf(uint program)
    {
        const int longestName = 64;
        int count;
        ((delegate* unmanaged<uint, int, int*, void>)GetProgram)(program, ActiveUniforms, &count);

        var describe = (delegate* unmanaged<uint, int, int, int*, int*, int*, byte*, void>)GetActiveUniform;
        var name = stackalloc byte[longestName];
        var uniforms = new List<(string, int)>();
        for (var i = 0; i < count; i++)
        {
            var (size, type) = (0, 0);
            describe(program, i, longestName, null, &size, &type, name);
            uniforms.Add((Marshal.PtrToStringUTF8((nint)name)!, type));
        }
        return uniforms;
    }
}
