using PaperDoll.Engine.Core;

namespace PaperDoll.Dressing;

#nullable disable

/// <summary>
/// The layer set of one doll: on the stage the fields are sprite renderers, in a gallery preview they
/// are UI images, so each field is the layer's scene object.
/// </summary>
public class Player : Component
{
    public SceneObject beforhair;
    public SceneObject beforhairlight;
    public SceneObject backhairlight;
    public SceneObject backhair;
    public SceneObject eye;
    public SceneObject face;
    public SceneObject coat;
    public SceneObject fly;
    public SceneObject hand;
    public SceneObject onepiece;
    public SceneObject onepiecehand;
    public SceneObject skirthand;
    public SceneObject body;
    public SceneObject underwear;
    public SceneObject shoe;
    public SceneObject sock;
    public SceneObject trouser;
    public SceneObject skirt;
    public SceneObject tire;
    public SceneObject shipin;
    public SceneObject bag;
    public SceneObject necklace;
    public SceneObject eyebrow;
    public SceneObject cheek;
    public SceneObject pet;
}
