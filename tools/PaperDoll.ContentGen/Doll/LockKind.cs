namespace PaperDoll.ContentGen.Doll;

/// <summary>The hair that falls beside the face in front of the ears.</summary>
public enum LockKind { Straight, Hime, Bob, Curl, Wavy, Strands, Short, Flick }
