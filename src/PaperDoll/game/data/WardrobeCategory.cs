using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Data;

/// <summary>A field of the dressing room's controller or of the record-array holder, read and written in place.</summary>
public delegate ref T FieldRef<in TOwner, T>(TOwner owner);

/// <summary>
/// One wardrobe layer and every name the game knows it by, with typed access to the like-named fields of
/// the dressing-room classes, so that a routine treating all categories walks the table instead of naming
/// each field. Scene names are looked up in the scene; member names are the save record's. A null means
/// the category has no such thing.
/// </summary>
/// <param name="Key">Lower-case word naming the category in sprite, button and field names.</param>
/// <param name="SpriteFolder">Resource folder whose sprites are the category's items, in index order.</param>
/// <param name="AtlasPath">Icon atlas; its sprite count is the number of items that get a button.</param>
/// <param name="GridParentName">Scene object that receives the item buttons.</param>
/// <param name="GridHolderName">Sliding panel holding the grid parent.</param>
/// <param name="TabWord">Word that the category tab's object name contains.</param>
/// <param name="TabGroup">The group of the wardrobe menu its tab sits in; null: no tab in that menu.</param>
/// <param name="PerSlotMember">Record member storing that choice per saved doll ("bg" is one value).</param>
/// <param name="LockMember">Record member holding the lock flags.</param>
/// <param name="UnlockedInNewRecord">A new record unlocks items 0 to 9.</param>
/// <param name="DispatchKey">Word an item click looks for in a button name; sprite names begin with it.</param>
public sealed record WardrobeCategory(
    string Key,
    string? SpriteFolder,
    string? AtlasPath,
    string? GridParentName,
    string? GridHolderName,
    string? TabWord,
    string? TabGroup,
    string? PerSlotMember,
    string? LockMember,
    bool UnlockedInNewRecord,
    string? DispatchKey)
{
    /// <summary>The loaded sprites (<c>GameManager.coats</c> and so on).</summary>
    public required FieldRef<GameManager, List<Sprite>> Sprites { get; init; }

    /// <summary>The stage layer of the dressing-room doll; null where the controller has none (hand, skirt hand).</summary>
    public FieldRef<GameManager, SpriteRenderer>? Layer { get; init; }

    /// <summary>The item worn in the dressing room.</summary>
    public required FieldRef<GameManager, int> Index { get; init; }

    public FieldRef<GameManager, Transform>? GridParent { get; init; }
    public FieldRef<GameManager, Transform>? GridHolder { get; init; }

    /// <summary>The item buttons (the skirt-hand grid's go to the skirt's list).</summary>
    public FieldRef<GameManager, List<SceneObject>>? Buttons { get; init; }

    /// <summary>The record's per-slot array as the record-array holder keeps it.</summary>
    public FieldRef<ButtonManager, int[]>? PerSlot { get; init; }

    /// <summary>The record's lock flags as the record-array holder keeps it.</summary>
    public FieldRef<ButtonManager, bool[]>? Locks { get; init; }

    /// <summary>How the grid's holder slides when a tab opens or closes it.</summary>
    public TabSlide Slide { get; init; }

    /// <summary>Opening this grid moves the doll aside, so the hair stays in view beside the panel.</summary>
    public bool MovesDollAside { get; init; }

    /// <summary>Sprite <paramref name="index"/>, or null (a blank layer) for an index the folder has no sprite for.</summary>
    public Sprite? SpriteAt(GameManager gm, int index) => ItemSprites.At(Sprites(gm), index);
}
