/*
 * Selects which outlines BackHairArt builds and where its ties go.
 */
namespace PaperDoll.ContentGen.Doll;

public enum BackKind { Short, Bob, Medium, Long, Wavy, TwinTails, Pigtails, Buns, TopBun, Ponytail, Braids, Drills, SidePony, Fluffy, Hime, Flip }
