/*
 * Names the sleeve cuts; None makes TopArt skip sleeves.
 */
namespace PaperDoll.ContentGen.Doll;

public enum SleeveKind { None, Cap, Puff, Short, Elbow, Long, Bell, Cuffed }
