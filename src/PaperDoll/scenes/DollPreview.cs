/*
 * Stacks a fixed outfit as tinted or plain UI pictures under one scaled parent, creating the
 * layers in table order so that later ones cover earlier ones.
 */
using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Scenes;

/// <summary>A dressed doll made of UI images, for screens drawn over the stage.</summary>
static class DollPreview
{
    /// <summary>Back to front: folder and item of each layer the preview shows.</summary>
    static readonly (string folder, string sprite, string? tint)[] Layers =
    [
        ("BackHair", "backhair00002", "#D8AD78"), ("BackHairlight", "backhairlight00002", null), ("Body", "body00000", null),
        ("Sock", "socks00002", null), ("Shoe", "shoes00002", null), ("onepiece", "onepiece00002", null),
        ("onepiecehand", "onepiecehand00002", "#FFF7EF"), ("Face", "face00001", null), ("Cheek", "cheek00001", null),
        ("Eyes", "eye00001", null), ("Eyebrow", "eyebrow00001", null), ("Beforhair", "beforhair00003", "#D8AD78"),
        ("Beforhairlight", "beforhairlight00003", null), ("Tire", "tire00002", null),
    ];

    public static SceneObject Build(Transform parent, Vector2 pos, float scale)
    {
        var doll = Ui.Rect("Doll", parent, pos, new Vector2(640, 1000));
        // Scaling the parent shrinks the layers together and keeps them aligned on the 640 x 1000
        // canvas; a scale of 0.5 shows the doll at 320 x 500.
        doll.Transform.LocalScale = new Vector3(scale, scale, 1);
        foreach (var (folder, sprite, tint) in Layers)
        {
            var s = Ui.Sprite(folder + "/" + sprite);
            // A missing or blank picture gets no layer object, so the doll can have fewer children
            // than the table has rows.
            if (s == null || s.IsBlank) continue;
            var layer = Ui.Fill(folder, doll.Transform);
            var image = Ui.Img(layer, folder + "/" + sprite, tint == null ? null : Ui.Hex(tint));
            // Layers span the whole canvas, so left as raycast targets they could take taps meant
            // for controls behind the doll.
            image.RaycastTarget = false;
        }
        return doll;
    }
}
