/*
 * Builds a program for the graphics card from two shader files embedded in the assembly, and makes
 * it current for drawing. The constructor expands includes, compiles and links, with Check turning
 * a refusal into a LaunchException that carries the driver's log. It then sets the texture units
 * and the frame block's binding once, as the program keeps them. Use must come before a draw,
 * because OpenGL draws with whichever program is current.
 */
using System.Text;

namespace KerbRush.Desktop;

/// <summary>A linked pair of shaders. All use the same names: the frame block, "values" and three textures.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int SecondPictureUnit = 1;
    public const int ShadowUnit = 2;

    private const int LogSize = 2048;

    private readonly int _program = Gl.CreateProgram();
    private readonly int _values;

    /// <param name="vertexFile">The vertex shader's file name.</param>
    /// <param name="fragmentFile">The fragment shader's file name.</param>
    /// <param name="defines">Each is a macro's name, or its name and value.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        // GLSL wants the version before any other code, so the macros go between it and the file's
        // text. "SIZE 4" becomes "#define SIZE 4".
        var head = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        Attach(Gl.VertexShader, head + Source(vertexFile));
        Attach(Gl.FragmentShader, head + Source(fragmentFile));
        Gl.LinkProgram(_program);
        Check(_program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);

        Gl.UseProgram(_program);
        Gl.Uniform1i(Locate("picture"u8), PictureUnit);
        Gl.Uniform1i(Locate("secondPicture"u8), SecondPictureUnit);
        Gl.Uniform1i(Locate("shadowMap"u8), ShadowUnit);
        // A name the linked shaders don't use gives -1, and OpenGL ignores writes to that
        // location.
        _values = Locate("values"u8);

        fixed (byte* name = "Frame"u8)
        {
            // A program without the block gets -1 and is left alone.
            if (Gl.GetUniformBlockIndex(_program, name) is >= 0 and var block)
                Gl.UniformBlockBinding(_program, block, 0);
        }
    }

    /// <summary>Makes it the current program and fills its "values" array.</summary>
    public void Use(params ReadOnlySpan<Vector4> values)
    {
        Gl.UseProgram(_program);
        fixed (Vector4* first = values)
            Gl.Uniform4fv(_values, values.Length, first);
    }

    /// <summary>A shader file's text, with each line of the form <c>#include name</c> replaced by that file.</summary>
    private static string Source(string file)
    {
        const string include = "#include ";

        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files go through Source too, so they may include others.
        var lines = reader.ReadToEnd().Split('\n')
            .Select(line => line.StartsWith(include, StringComparison.Ordinal) ? Source(line[include.Length..]) : line);

        return string.Join('\n', lines);
    }

    private static void Check(
        int item,
        int status,
        delegate* unmanaged<int, int, int*, void> query,
        delegate* unmanaged<int, int, int*, byte*, void> readLog)
    {
        int succeeded;
        query(item, status, &succeeded);
        if (succeeded != 0)
            return;

        int length;
        var log = stackalloc byte[LogSize];
        // The length leaves out the terminator, so a longer log is cut at 2047 bytes.
        readLog(item, LogSize, &length, log);
        var reason = Encoding.UTF8.GetString(log, length).ReplaceLineEndings(" ");
        throw new LaunchException($"The graphics driver refused a shader: {reason}");
    }

    private void Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        var bytes = Encoding.UTF8.GetBytes(source);
        var length = bytes.Length;
        fixed (byte* text = bytes)
            Gl.ShaderSource(shader, 1, &text, &length);

        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(_program, shader);
        // An attached shader is only marked for deletion, so the program keeps it.
        Gl.DeleteShader(shader);
    }

    private int Locate(ReadOnlySpan<byte> name)
    {
        // The C call reads up to a zero byte, which the compiler puts after a u8 literal but not
        // after other spans.
        fixed (byte* text = name)
            return Gl.GetUniformLocation(_program, text);
    }
}
