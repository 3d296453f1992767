namespace PaperDoll;

/// <summary>How the program ends; the README lists them for packagers and scripts.</summary>
public static class ExitCodes
{
    /// <summary>Closed by the player or by a polite signal (SIGTERM, SIGINT, SIGHUP), the game saved; or --help and --version.</summary>
    public const int Closed = 0;

    /// <summary>The game could not run: no display could be opened, or an unexpected error (the log tells which).</summary>
    public const int Failed = 1;

    /// <summary>The command line was not understood.</summary>
    public const int Usage = 2;

    /// <summary>Another copy is already running with the same data folder.</summary>
    public const int AlreadyRunning = 3;
}
