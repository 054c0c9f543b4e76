/*
 * Starts the playtest tool as a child process, from a script file or from script text, and gathers
 * its exit code and output.
 */
using System.Diagnostics;

namespace KerbRush.Playtest.Tests;

/// <summary>One run of the playtest tool in a process of its own, as the game's static state requires.</summary>
internal sealed record Launch(int ExitCode, string Output)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "playtest.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public static async Task<Launch> Run(params string[] arguments)
    {
        using var process = Start(arguments);
        using var deadline = new CancellationTokenSource(Patience);
        // Disposed before the process, in reverse order of declaration, so the kill cannot reach a
        // disposed one. Killing the tool at the deadline closes its streams, which ends the reads
        // below.
        await using var killer = deadline.Token.Register(process.Kill);

        // Both streams are read at once and before the wait for the exit, as a tool that filled an
        // unread pipe would block. Output holds the whole standard output, then the errors.
        var streams =
            await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return new Launch(process.ExitCode, string.Concat(streams));
    }

    /// <summary>Runs a script given as text.</summary>
    public static async Task<Launch> Play(string script, params string[] options)
    {
        using var folder = new TempFolder();
        await File.WriteAllTextAsync(folder.PathOf("script.play"), script);
        // Awaited here, because returning the bare task would delete the folder while the tool
        // still needs the script.
        return await Run([folder.PathOf("script.play"), .. options]);
    }
}
