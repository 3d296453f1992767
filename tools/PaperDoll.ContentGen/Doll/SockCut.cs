namespace PaperDoll.ContentGen.Doll;

/// <summary>How a sock is cut beyond its height: leg warmers have no foot, toe socks show five toes.</summary>
public enum SockCut { Regular, Warmer, Toes, Pompom, Turned }
