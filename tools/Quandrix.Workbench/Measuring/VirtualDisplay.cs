/*
 * Runs an Xvfb server as a child process for as long as the object lives. StartIfNeeded is the
 * only way in, and gives null off Linux or when either display variable is set.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quandrix.Workbench;

/// <summary>An Xvfb server, for a Linux machine that has no display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay()
    {
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24 -noreset -nolisten tcp") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new WorkbenchException("there is no display, and Xvfb is not installed");
        }

        // Drains the error pipe, as the server would block once it filled.
        server.BeginErrorReadLine();
        // With -displayfd 1 Xvfb writes its display number once ready, so 99 becomes ":99"; null
        // means it exited first.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new WorkbenchException("Xvfb did not start"));
    }

    public string Name { get; }

    public static VirtualDisplay? StartIfNeeded() => OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") ? new() : null;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
