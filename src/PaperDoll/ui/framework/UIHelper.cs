/*
 * Hands out sprites by atlas kind and name. GetSprite picks the property for the kind, the
 * property loads its atlas through Load if none is held, and Load takes the resource path from
 * PathOf. The held atlases are static, so all users share them, and SetUIAtlas swaps one for a
 * fresh load.
 */
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.UI.Framework;

/// <summary>
/// The UI sprite atlases, each loaded from the resource folder on first request and kept for the
/// run. Missing atlases and sprites give null.
/// </summary>
public static class UIHelper
{
    public enum AtlasType
    {
        GameMainWindow = 0,
        Maps = 1,
        MansChoosed = 2,
        MansNormal = 3,
    }

    static SpriteAtlas? m_GameMainAtlas;
    static SpriteAtlas? m_MapsAtlas;
    static SpriteAtlas? m_MansNormalAtlas;
    static SpriteAtlas? m_MansChoosedAtlas;

    /// <summary>
    /// A failed load leaves the field null, so the next read tries again instead of remembering the
    /// failure.
    /// </summary>
    public static SpriteAtlas? GameMainAtlas => m_GameMainAtlas ??= Load(AtlasType.GameMainWindow);
    public static SpriteAtlas? MapsAtlas => m_MapsAtlas ??= Load(AtlasType.Maps);
    public static SpriteAtlas? MansNormalAtlas => m_MansNormalAtlas ??= Load(AtlasType.MansNormal);
    public static SpriteAtlas? MansChoosedAtlas => m_MansChoosedAtlas ??= Load(AtlasType.MansChoosed);

    static string? PathOf(AtlasType kind) => kind switch
    {
        AtlasType.GameMainWindow => "UIPrefabs/Atlas/GameMainWindowAtlas",
        AtlasType.Maps => "UIPrefabs/Atlas/Maps",
        AtlasType.MansChoosed => "UIPrefabs/Atlas/MansChoosed",
        AtlasType.MansNormal => "UIPrefabs/Atlas/MansNormal",
        _ => null,
    };

    /// <summary>
    /// A kind without a path gives null here and never reaches the resource loader.
    /// </summary>
    static SpriteAtlas? Load(AtlasType kind) => PathOf(kind) is { } path ? Resources.Load<SpriteAtlas>(path) : null;

    /// <summary>Loads one atlas again, replacing the one held.</summary>
    public static void SetUIAtlas(AtlasType kind)
    {
        // The result is stored even when it is null: a failed reload drops the atlas held until
        // then, and the next read of its property loads again.
        var atlas = Load(kind);
        switch (kind)
        {
            case AtlasType.GameMainWindow: m_GameMainAtlas = atlas; break;
            case AtlasType.Maps: m_MapsAtlas = atlas; break;
            case AtlasType.MansChoosed: m_MansChoosedAtlas = atlas; break;
            case AtlasType.MansNormal: m_MansNormalAtlas = atlas; break;
        }
    }

    public static Sprite? GetSprite(string spriteName, AtlasType tarAtlas)
    {
        // Going through the properties loads only the atlas asked for.
        var atlas = tarAtlas switch
        {
            AtlasType.GameMainWindow => GameMainAtlas,
            AtlasType.Maps => MapsAtlas,
            AtlasType.MansChoosed => MansChoosedAtlas,
            AtlasType.MansNormal => MansNormalAtlas,
            _ => null,
        };
        return atlas?.GetSprite(spriteName);
    }

    /// <summary>
    /// These sprites are loaded singly by path and not held in a field here.
    /// </summary>
    public static Sprite? GetUnlockBG(string spriteName) => Resources.Load<Sprite>("UIUnlockBG/" + spriteName);
}
