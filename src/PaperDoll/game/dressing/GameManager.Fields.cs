/*
 * Holds the wardrobe's working state on the game manager: for a category its sprites, stage
 * renderer, grid transforms, item buttons and chosen item number. Rows of the wardrobe table reach
 * these fields through accessors taking the manager, so ClothesButton.Click can treat categories
 * alike in one loop. A tap ends in ClothesButton.Wear, which writes the chosen index and resets
 * those of clashing garments; DollLook then works out the doll's layers from the indices alone. An
 * index of 0 is the empty choice, and a nonzero one can hide other layers. Some categories, such
 * as skirthand and onepiecehand, have no button list.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Dressing;


// The per-category fields: one row of the wardrobe table each. The scene fills the stage layers before the
// manager wakes; the grid parents and holders are bound when the loading screen opens.
public partial class GameManager
{
    // sprite lists, loaded once at start and never changed
    public List<Sprite> beforhairs = new();
    public List<Sprite> backhairs = new();
    public List<Sprite> eyes = new();
    public List<Sprite> faces = new();
    public List<Sprite> coats = new();
    public List<Sprite> bodys = new();
    public List<Sprite> underwears = new();
    public List<Sprite> hands = new();
    public List<Sprite> onepieces = new();
    /// <summary>
    /// DollLook also takes item 1 of this list as the bare arms, when the arm layer's own item and
    /// the coat are both 0. With a coat on and no one-piece sleeves, the arm layer gets no picture.
    /// </summary>
    public List<Sprite> skirthands = new();
    public List<Sprite> socks = new();
    public List<Sprite> shoes = new();
    public List<Sprite> trousers = new();
    public List<Sprite> skirts = new();
    public List<Sprite> tires = new();
    public List<Sprite> shipins = new();
    public List<Sprite> bags = new();
    public List<Sprite> necklaces = new();
    public List<Sprite> cheeks = new();
    public List<Sprite> eyebrows = new();
    public List<Sprite> pets = new();
    public List<Sprite> bgs = new();
    public List<Sprite> flys = new();
    public List<Sprite> bgzss = new();
    public List<Sprite> beforhairlights = new();
    public List<Sprite> backhairlights = new();
    public List<Sprite> onepiecehands = new();

    // stage layers of the doll in the dressing room
    public SpriteRenderer beforhair = null!;
    public SpriteRenderer backhair = null!;
    public SpriteRenderer eye = null!;
    public SpriteRenderer face = null!;
    public SpriteRenderer coat = null!;
    public SpriteRenderer body = null!;
    public SpriteRenderer underwear = null!;
    public SpriteRenderer onepiece = null!;
    public SpriteRenderer sock = null!;
    public SpriteRenderer shoe = null!;
    public SpriteRenderer trouser = null!;
    public SpriteRenderer skirt = null!;
    public SpriteRenderer tire = null!;
    public SpriteRenderer shipin = null!;
    public SpriteRenderer bag = null!;
    public SpriteRenderer necklace = null!;
    public SpriteRenderer cheek = null!;
    public SpriteRenderer eyebrow = null!;
    public SpriteRenderer pet = null!;
    /// <summary>
    /// ClothesButton.Wear sets the picture of this layer and of bgzs directly through
    /// ItemSprites.Show, since they belong to the room and not to the doll.
    /// </summary>
    public SpriteRenderer bg = null!;
    public SpriteRenderer fly = null!;
    public SpriteRenderer bgzs = null!;
    public SpriteRenderer beforhairlight = null!;
    public SpriteRenderer backhairlight = null!;
    public SpriteRenderer onepiecehand = null!;

    // grid parents receive the item buttons; holders are the panels that slide them in
    public Transform beforhairPos = null!;
    public Transform beforhairHolder = null!;
    public Transform backhairPos = null!;
    public Transform backhairHolder = null!;
    public Transform eyePos = null!;
    public Transform eyeHolder = null!;
    public Transform facePos = null!;
    public Transform faceHolder = null!;
    public Transform coatPos = null!;
    public Transform coatHolder = null!;
    public Transform bodyPos = null!;
    public Transform bodyHolder = null!;
    public Transform underwearPos = null!;
    public Transform underwearHolder = null!;
    public Transform handPos = null!;
    public Transform handHolder = null!;
    public Transform onepiecePos = null!;
    public Transform onepieceHolder = null!;
    public Transform skirthandPos = null!;
    public Transform skirthandHolder = null!;
    public Transform sockPos = null!;
    public Transform sockHolder = null!;
    public Transform shoePos = null!;
    public Transform shoeHolder = null!;
    public Transform trouserPos = null!;
    public Transform trouserHolder = null!;
    public Transform skirtPos = null!;
    public Transform skirtHolder = null!;
    public Transform tirePos = null!;
    public Transform tireHolder = null!;
    public Transform shipinPos = null!;
    public Transform shipinHolder = null!;
    public Transform bagPos = null!;
    public Transform bagHolder = null!;
    public Transform necklacePos = null!;
    public Transform necklaceHolder = null!;
    public Transform cheekPos = null!;
    public Transform cheekHolder = null!;
    public Transform eyebrowPos = null!;
    public Transform eyebrowHolder = null!;
    public Transform petPos = null!;
    public Transform petHolder = null!;
    public Transform bgPos = null!;
    /// <summary>
    /// CloseBgList slides this panel out to the hidden position over 0.3 seconds, and hides the
    /// second menu once that time has passed.
    /// </summary>
    public Transform bgHolder = null!;
    public Transform flyPos = null!;
    public Transform flyHolder = null!;
    public Transform bgzsPos = null!;
    public Transform bgzsHolder = null!;
    public Transform beforhairlightPos = null!;
    public Transform beforhairlightHolder = null!;
    public Transform backhairlightPos = null!;
    public Transform backhairlightHolder = null!;
    public Transform onepiecehandPos = null!;
    public Transform onepiecehandHolder = null!;

    // item buttons, in item order
    public List<SceneObject> beforhairButtonList = new();
    /// <summary>
    /// ColourMarks tints the icons from entry 1 on, because entry 0 is the empty choice. It
    /// compares the count each frame, so buttons added later are tinted too.
    /// </summary>
    public List<SceneObject> backhairButtonList = new();
    public List<SceneObject> eyeButtonList = new();
    public List<SceneObject> faceButtonList = new();
    public List<SceneObject> coatButtonList = new();
    /// <summary>
    /// Position must equal item number: ColourMarks frames entry k when k equals bodyIndex, so
    /// index 2 marks the third button.
    /// </summary>
    public List<SceneObject> bodyButtonList = new();
    public List<SceneObject> underwearButtonList = new();
    public List<SceneObject> handButtonList = new();
    public List<SceneObject> onepieceButtonList = new();
    public List<SceneObject> sockButtonList = new();
    public List<SceneObject> shoeButtonList = new();
    public List<SceneObject> trouserButtonList = new();
    public List<SceneObject> skirtButtonList = new();
    public List<SceneObject> tireButtonList = new();
    public List<SceneObject> shipinButtonList = new();
    public List<SceneObject> bagButtonList = new();
    public List<SceneObject> necklaceButtonList = new();
    public List<SceneObject> cheekButtonList = new();
    public List<SceneObject> eyebrowButtonList = new();
    public List<SceneObject> petButtonList = new();
    /// <summary>
    /// A tap never reframes this list, because background buttons keep their own frames.
    /// </summary>
    public List<SceneObject> bgButtonList = new();
    public List<SceneObject> flyButtonList = new();
    public List<SceneObject> bgzsButtonList = new();

    // the item worn in each category
    public int beforhairIndex;
    public int backhairIndex;
    public int eyeIndex;
    public int faceIndex;
    /// <summary>
    /// Tapping coat 5 sets this and handIndex to 5 and clears onepieceIndex, onepiecehandIndex and
    /// skirthandIndex; trousers or a skirt stay chosen.
    /// </summary>
    public int coatIndex;
    /// <summary>
    /// Also picks the skin tint, and is set without a lock test.
    /// </summary>
    public int bodyIndex;
    public int underwearIndex;
    /// <summary>
    /// Follows the coat's number and returns to 0 with a one-piece. DollOutfit.OfDressingRoom
    /// leaves it out, since a save does not write the hand.
    /// </summary>
    public int handIndex;
    /// <summary>
    /// Choosing a one-piece clears the coat but keeps trouserIndex and skirtIndex, so those
    /// garments remain chosen underneath.
    /// </summary>
    public int onepieceIndex;
    public int skirthandIndex;
    public int sockIndex;
    public int shoeIndex;
    /// <summary>
    /// Excludes skirtIndex: with skirt 3 chosen, tapping trousers 4 gives 4 here and 0 for both the
    /// skirt and the one-piece. A skirt tap does the reverse.
    /// </summary>
    public int trouserIndex;
    public int skirtIndex;
    public int tireIndex;
    public int shipinIndex;
    public int bagIndex;
    public int necklaceIndex;
    public int cheekIndex;
    public int eyebrowIndex;
    public int petIndex;
    public int bgIndex;
    public int flyIndex;
    public int bgzsIndex;
    public int beforhairlightIndex;
    public int backhairlightIndex;
    /// <summary>
    /// Wear copies the one-piece's number here, so one-piece 7 goes with sleeves 7; a coat sets it
    /// back to 0.
    /// </summary>
    public int onepiecehandIndex;
}
