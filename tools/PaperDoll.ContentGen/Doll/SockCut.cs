namespace PaperDoll.ContentGen.Doll;

/// <summary>How a sock is cut beyond its height: leg warmers have no foot, toe socks show five toes, stirrups leave toes and heel bare, footies cover only the foot.</summary>
public enum SockCut { Regular, Warmer, Toes, Pompom, Turned, Stirrup, Footie }
