using PaperDoll.Engine.Core;

namespace PaperDoll.Dressing;


/// <summary>
/// The layer set of one doll: on the stage the fields are sprite renderers, in a gallery preview they
/// are UI images, so each field is the layer's scene object.
/// </summary>
public class Player : Component
{
    public SceneObject beforhair = null!;
    public SceneObject beforhairlight = null!;
    public SceneObject backhairlight = null!;
    public SceneObject backhair = null!;
    public SceneObject eye = null!;
    public SceneObject face = null!;
    public SceneObject coat = null!;
    public SceneObject fly = null!;
    public SceneObject hand = null!;
    public SceneObject onepiece = null!;
    public SceneObject onepiecehand = null!;
    public SceneObject skirthand = null!;
    public SceneObject body = null!;
    public SceneObject underwear = null!;
    public SceneObject shoe = null!;
    public SceneObject sock = null!;
    public SceneObject trouser = null!;
    public SceneObject skirt = null!;
    public SceneObject tire = null!;
    public SceneObject shipin = null!;
    public SceneObject bag = null!;
    public SceneObject necklace = null!;
    public SceneObject eyebrow = null!;
    public SceneObject cheek = null!;
    public SceneObject pet = null!;
}
