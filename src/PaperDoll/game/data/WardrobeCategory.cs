/// <summary>
/// One wardrobe layer and every name the game knows it by. Names of fields (sprite list, button list, index
/// field) are the like-named fields of the dressing-room classes; scene names are looked up in the scene;
/// member names are the save record's. A null means the category has no such thing.
/// </summary>
/// <param name="Key">Lower-case word naming the category in sprite, button and field names.</param>
/// <param name="SpriteFolder">Resource folder whose sprites are the category's items, in index order.</param>
/// <param name="SpriteList">Field holding the loaded sprites.</param>
/// <param name="AtlasPath">Icon atlas; its sprite count is the number of items that get a button.</param>
/// <param name="ButtonList">Field collecting the item buttons (the skirt-hand grid shares the skirt's).</param>
/// <param name="GridParentName">Scene object that receives the item buttons.</param>
/// <param name="GridHolderName">Sliding panel holding the grid parent.</param>
/// <param name="TabWord">Word that the category tab's object name contains.</param>
/// <param name="IndexField">Field holding the item worn in the dressing room.</param>
/// <param name="PerSlotMember">Record member storing that choice per saved doll ("bg" is one value).</param>
/// <param name="LockMember">Record member holding the lock flags.</param>
/// <param name="UnlockedInNewRecord">A new record unlocks items 0 to 9.</param>
/// <param name="DispatchKey">Word an item click looks for in a button name; sprite names begin with it.</param>
public sealed record WardrobeCategory(
    string Key,
    string? SpriteFolder,
    string SpriteList,
    string? AtlasPath,
    string? ButtonList,
    string? GridParentName,
    string? GridHolderName,
    string? TabWord,
    string IndexField,
    string? PerSlotMember,
    string? LockMember,
    bool UnlockedInNewRecord,
    string? DispatchKey);
