namespace PaperDoll;

/// <summary>What the command line asks the program to do.</summary>
public enum CommandRequest
{
    Play,
    Help,
    Version,
    Invalid,
}
