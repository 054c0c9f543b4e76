/*
 * Turns the driver's functions into callable pointers and wraps common sequences of calls. Load
 * must run before any of the other public methods, since they go through the pointers it sets. It
 * gets each address from Find, then asks the driver its name to set IsSoftware. The helpers change
 * OpenGL's global state and leave it changed: what they bind stays bound for the calls that
 * follow.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace KerbRush.Desktop;

/// <summary>Finds OpenGL's calls in the system's driver, and shortens the clumsiest of them.</summary>
internal static unsafe partial class Gl
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Fills in every call. The window's context must be current.</summary>
    public static void Load()
    {
        var (libraryName, finderName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");

        if (!NativeLibrary.TryLoad(libraryName, out var library))
            throw new LaunchException($"The graphics driver's library {libraryName} is missing.");

        NativeLibrary.TryGetExport(library, finderName, out var finder);
        foreach (var call in typeof(Gl).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (call.FieldType.IsFunctionPointer)
                call.SetValue(null, Find(library, finder, "gl" + call.Name));
        }

        // GetString is itself one of the pointers just filled in, so this must follow the loop.
        var driver = Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";
        IsSoftware = SoftwareDrivers.Any(driver.Contains);
    }

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static int Make(delegate* unmanaged<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public static void Switch(int capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the buffer's whole content and leaves it bound to the target. The size is sent in
    /// bytes, so three ints make 12.
    /// </summary>
    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* bytes = data)
            BufferData(target, data.Length * sizeof(T), bytes, usage);
    }

    public static void SetBlend(Blend blend)
    {
        Switch(Blending, blend != Blend.Opaque);
        // With alpha 0.5, a source of 0.4 over 0.6 gives 0.2 + 0.6 = 0.8 when additive and 0.2 +
        // 0.3 = 0.5 when not.
        BlendFunc(SourceAlpha, blend == Blend.Additive ? One : OneMinusSourceAlpha);
    }

    public static void BindTextureTo(int unit, int texture)
    {
        ActiveTexture(FirstTextureUnit + unit);
        BindTexture(Texture2D, texture);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(int minify, int wrap)
    {
        TexParameteri(Texture2D, MinifyFilter, minify);
        TexParameteri(Texture2D, MagnifyFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
    }

    private static nint Find(nint library, nint finder, string name)
    {
        // Windows' own library exports just the oldest calls, so the rest must come from the
        // finder.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        // The finder reads a C string, and GetBytes adds no terminator of its own.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            address = finder == 0 ? 0 : ((delegate* unmanaged<byte*, nint>)finder)(text);

        return address != 0 ? address : throw new LaunchException("The graphics driver does not offer OpenGL 3.3.");
    }
}
