/*
 * Holds OpenGL's entry points as raw function pointers, which the rest of the drawing code calls
 * as if they were methods. They are null until Gl.Load has run, so nothing here can be called
 * before that. Load looks for "gl" plus the field's name, so a new call needs a public field spelt
 * exactly as OpenGL spells it, and one that cannot be found stops the launch. Nothing checks a
 * signature against the driver's: the parameters must follow the C declaration, with int standing
 * for enums, object names and booleans.
 */
namespace KerbRush.Desktop;

// Gl.Load fills in every field by its name.
#pragma warning disable CS0649

/// <summary>The OpenGL 3.3 calls that we use. Raylib opens the context but cannot multisample off screen.</summary>
internal static unsafe partial class Gl
{
    public static delegate* unmanaged<int, void> Enable;
    public static delegate* unmanaged<int, void> Disable;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<double, void> ClearDepth;
    public static delegate* unmanaged<int, int, int, int, void> Scissor;
    public static delegate* unmanaged<int, void> Clear;
    public static delegate* unmanaged<int, void> DepthMask;
    public static delegate* unmanaged<int, void> DepthFunc;
    public static delegate* unmanaged<int, void> FrontFace;
    public static delegate* unmanaged<int, int, void> BlendFunc;
    public static delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    public static delegate* unmanaged<void> Flush;
    public static delegate* unmanaged<void> Finish;
    public static delegate* unmanaged<int, nint> GetString;
    public static delegate* unmanaged<int, int*, void> GetIntegerv;
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;

    /// <summary>
    /// The Gen and Delete calls take a count and a pointer to names, the one shape that lets
    /// Gl.Make and Gl.Free work with any of them.
    /// </summary>
    public static delegate* unmanaged<int, int*, void> GenBuffers;
    public static delegate* unmanaged<int, int*, void> DeleteBuffers;
    public static delegate* unmanaged<int, int, void> BindBuffer;
    public static delegate* unmanaged<int, int, int, void> BindBufferBase;
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public static delegate* unmanaged<int, int*, void> GenVertexArrays;
    public static delegate* unmanaged<int, int*, void> DeleteVertexArrays;
    public static delegate* unmanaged<int, void> BindVertexArray;
    public static delegate* unmanaged<int, void> EnableVertexAttribArray;
    /// <summary>
    /// The nint is a byte offset into the buffer bound to ArrayBuffer at the time of the call,
    /// which the vertex array remembers; so GpuMesh binds the right buffer first.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, int, void> VertexAttribDivisor;
    public static delegate* unmanaged<int, int, int, void> DrawArrays;
    /// <summary>
    /// The nint counts bytes, not indices: with int indices, a part that starts at index 300 passes
    /// 1200.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<int, int, int, nint, int, void> DrawElementsBaseVertex;

    public static delegate* unmanaged<int, int*, void> GenTextures;
    public static delegate* unmanaged<int, int*, void> DeleteTextures;
    public static delegate* unmanaged<int, void> ActiveTexture;
    public static delegate* unmanaged<int, int, void> BindTexture;
    public static delegate* unmanaged<int, int, int, void> TexParameteri;
    /// <summary>
    /// Allocates the level's storage; a null pointer leaves its content undefined, which suits a
    /// RenderTarget yet to be drawn. TexSubImage2D has the same C# type but takes left and top
    /// where this takes a store format and width, so mixing them up still compiles.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D;
    public static delegate* unmanaged<int, void> GenerateMipmap;
    public static delegate* unmanaged<int, int, int, int, void*, void> GetTexImage;

    public static delegate* unmanaged<int, int*, void> GenFramebuffers;
    public static delegate* unmanaged<int, int*, void> DeleteFramebuffers;
    public static delegate* unmanaged<int, int, void> BindFramebuffer;
    public static delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<int, int, int, int, void> FramebufferRenderbuffer;
    public static delegate* unmanaged<int, void> DrawBuffer;
    public static delegate* unmanaged<int, void> ReadBuffer;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public static delegate* unmanaged<int, int*, void> GenRenderbuffers;
    public static delegate* unmanaged<int, int*, void> DeleteRenderbuffers;
    public static delegate* unmanaged<int, int, void> BindRenderbuffer;
    /// <summary>
    /// The second argument is the sample count, where 0 gives ordinary storage without
    /// multisampling.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample;

    public static delegate* unmanaged<int, int> CreateShader;
    public static delegate* unmanaged<int, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<int, void> CompileShader;
    /// <summary>
    /// Shares its type with GetProgramiv, so ShaderProgram.Check can serve both shaders and
    /// programs.
    /// </summary>
    public static delegate* unmanaged<int, int, int*, void> GetShaderiv;
    public static delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<int, void> DeleteShader;
    public static delegate* unmanaged<int> CreateProgram;
    public static delegate* unmanaged<int, int, void> AttachShader;
    public static delegate* unmanaged<int, void> LinkProgram;
    public static delegate* unmanaged<int, int, int*, void> GetProgramiv;
    public static delegate* unmanaged<int, int, int*, byte*, void> GetProgramInfoLog;
    public static delegate* unmanaged<int, void> UseProgram;
    public static delegate* unmanaged<int, byte*, int> GetUniformLocation;
    /// <summary>
    /// C returns an unsigned number whose "not found" value has every bit set, which arrives here
    /// as -1.
    /// </summary>
    public static delegate* unmanaged<int, byte*, int> GetUniformBlockIndex;
    public static delegate* unmanaged<int, int, int, void> UniformBlockBinding;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    /// <summary>
    /// The count is of vectors, not floats, and the write goes to the current program.
    /// </summary>
    public static delegate* unmanaged<int, int, Vector4*, void> Uniform4fv;
}
