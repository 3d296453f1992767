namespace PaperDoll.Sharing;

/// <summary>Why a text could not be read as a doll code.</summary>
public enum ShareCodeProblem
{
    None,

    /// <summary>Nothing but spaces.</summary>
    Empty,

    /// <summary>Characters no code has, or far too short or long: something else altogether.</summary>
    NotACode,

    /// <summary>Shaped like a code, but its check does not match: mistyped or cut.</summary>
    Damaged,

    /// <summary>A whole code of a version this game does not know yet.</summary>
    Newer,
}
