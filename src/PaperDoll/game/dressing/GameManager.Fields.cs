using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Dressing;

#nullable disable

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
    public SpriteRenderer beforhair;
    public SpriteRenderer backhair;
    public SpriteRenderer eye;
    public SpriteRenderer face;
    public SpriteRenderer coat;
    public SpriteRenderer body;
    public SpriteRenderer underwear;
    public SpriteRenderer onepiece;
    public SpriteRenderer sock;
    public SpriteRenderer shoe;
    public SpriteRenderer trouser;
    public SpriteRenderer skirt;
    public SpriteRenderer tire;
    public SpriteRenderer shipin;
    public SpriteRenderer bag;
    public SpriteRenderer necklace;
    public SpriteRenderer cheek;
    public SpriteRenderer eyebrow;
    public SpriteRenderer pet;
    public SpriteRenderer bg;
    public SpriteRenderer fly;
    public SpriteRenderer bgzs;
    public SpriteRenderer beforhairlight;
    public SpriteRenderer backhairlight;
    public SpriteRenderer onepiecehand;

    // grid parents receive the item buttons; holders are the panels that slide them in
    public Transform beforhairPos;
    public Transform beforhairHolder;
    public Transform backhairPos;
    public Transform backhairHolder;
    public Transform eyePos;
    public Transform eyeHolder;
    public Transform facePos;
    public Transform faceHolder;
    public Transform coatPos;
    public Transform coatHolder;
    public Transform bodyPos;
    public Transform bodyHolder;
    public Transform underwearPos;
    public Transform underwearHolder;
    public Transform handPos;
    public Transform handHolder;
    public Transform onepiecePos;
    public Transform onepieceHolder;
    public Transform skirthandPos;
    public Transform skirthandHolder;
    public Transform sockPos;
    public Transform sockHolder;
    public Transform shoePos;
    public Transform shoeHolder;
    public Transform trouserPos;
    public Transform trouserHolder;
    public Transform skirtPos;
    public Transform skirtHolder;
    public Transform tirePos;
    public Transform tireHolder;
    public Transform shipinPos;
    public Transform shipinHolder;
    public Transform bagPos;
    public Transform bagHolder;
    public Transform necklacePos;
    public Transform necklaceHolder;
    public Transform cheekPos;
    public Transform cheekHolder;
    public Transform eyebrowPos;
    public Transform eyebrowHolder;
    public Transform petPos;
    public Transform petHolder;
    public Transform bgPos;
    public Transform bgHolder;
    public Transform flyPos;
    public Transform flyHolder;
    public Transform bgzsPos;
    public Transform bgzsHolder;
    public Transform beforhairlightPos;
    public Transform beforhairlightHolder;
    public Transform backhairlightPos;
    public Transform backhairlightHolder;
    public Transform onepiecehandPos;
    public Transform onepiecehandHolder;

    // item buttons, in item order
    public List<SceneObject> beforhairButtonList = new();
    public List<SceneObject> backhairButtonList = new();
    public List<SceneObject> eyeButtonList = new();
    public List<SceneObject> faceButtonList = new();
    public List<SceneObject> coatButtonList = new();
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
    public List<SceneObject> bgButtonList = new();
    public List<SceneObject> flyButtonList = new();
    public List<SceneObject> bgzsButtonList = new();

    // the item worn in each category
    public int beforhairIndex;
    public int backhairIndex;
    public int eyeIndex;
    public int faceIndex;
    public int coatIndex;
    public int bodyIndex;
    public int underwearIndex;
    public int handIndex;
    public int onepieceIndex;
    public int skirthandIndex;
    public int sockIndex;
    public int shoeIndex;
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
    public int onepiecehandIndex;
}
