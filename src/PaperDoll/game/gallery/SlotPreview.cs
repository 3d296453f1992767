using PaperDoll.Engine;
using PaperDoll.Engine.UI;

#nullable disable

/// <summary>
/// Dresses a gallery preview from a slot of the record: each layer takes its category's sprite at the stored
/// index, the arms and hair take the slot's skin and hair colours. A stored index with no sprite leaves its
/// layer empty.
/// </summary>
static class SlotPreview
{
    public static void Dress(Player preview, int s)
    {
        var gm = GameManager.Instance;
        var b = ButtonManager.Instance;
        Set(preview.beforhair, gm.beforhairs, b.hair[s]);
        Set(preview.backhair, gm.backhairs, b.backhair[s]);
        Set(preview.beforhairlight, gm.beforhairlights, b.hair[s]);
        Set(preview.backhairlight, gm.backhairlights, b.backhair[s]);
        Set(preview.face, gm.faces, b.face[s]);
        Set(preview.eye, gm.eyes, b.eye[s]);
        Set(preview.coat, gm.coats, b.coat[s]);
        Set(preview.body, gm.bodys, b.body[s]);
        Set(preview.underwear, gm.underwears, b.underwear[s]);
        Set(preview.onepiece, gm.onepieces, b.onepiece[s]);
        // bare arms when neither a coat nor a one-piece has sleeves to show
        if (b.onepiece[s] == 0 && b.coat[s] == 0) Set(preview.onepiecehand, gm.skirthands, 1);
        else Set(preview.onepiecehand, gm.onepiecehands, b.onepiece[s]);
        Set(preview.skirthand, gm.skirthands, b.skirthand[s]);
        Set(preview.shoe, gm.shoes, b.shoe[s]);
        Set(preview.sock, gm.socks, b.sock[s]);
        Set(preview.trouser, gm.trousers, b.trouser[s]);
        Set(preview.skirt, gm.skirts, b.skirt[s]);
        Set(preview.shipin, gm.shipins, b.shipin[s]);
        Set(preview.tire, gm.tires, b.tire[s]);
        Set(preview.bag, gm.bags, b.bag[s]);
        Set(preview.necklace, gm.necklaces, b.necklace[s]);
        Set(preview.eyebrow, gm.eyebrows, b.eyebrow[s]);
        Set(preview.cheek, gm.cheeks, b.cheek[s]);
        Set(preview.pet, gm.pets, b.pet[s]);

        var skin = SlotColours.SkinOf(b.body[s]);
        Image(preview.skirthand).Color = skin;
        Image(preview.onepiecehand).Color = skin;
        Image(preview.beforhair).Color = SlotColours.HairOf(b.haircolorname[s]);
        Image(preview.backhair).Color = SlotColours.HairOf(b.backhaircolorname[s]);
    }

    static void Set(SceneObject layer, List<Sprite> sprites, int index)
    {
        var image = Image(layer);
        var sprite = index >= 0 && index < sprites.Count ? sprites[index] : null;
        image.Sprite = sprite;
        image.SetNativeSize();
        // an image with no picture would draw a plain rectangle; blank items draw nothing either way
        image.Enabled = sprite != null && !sprite.IsBlank;
    }

    static Image Image(SceneObject layer) => layer.GetComponent<Image>();
}
