using System.ComponentModel;
using System.Diagnostics;

namespace Pelloran.Engine.Platform;

/// <summary>Starts other programs. A test overrides it to record them.</summary>
public class ProgramLauncher
{
    /// <summary>
    /// Starts a program without waiting for it. The arguments reach it as they are, never through
    /// a shell. Returns false if it could not be started.
    /// </summary>
    public virtual bool Start(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
