using PaperDoll.Engine;

#nullable disable

/// <summary>Finds the game screen's pages, gallery, grid parents and holders by name, once, in a fixed order.</summary>
static class GameScreenBinding
{
    public static void Bind(GameManager gm)
    {
        gm.zhuye = Find("主页");
        gm.no1 = Find("一级菜单");
        gm.no2 = Find("二级菜单");
        gm.saveplane = Find("保存页");
        gm.clearplane = Find("清空确认页");

        gm.playerBtnPos = Tf("PlayerPos");
        gm.playerBtnHolder = Tf("PlayerBtnHolder");

        gm.beforhairPos = Tf("HairPos");
        gm.backhairPos = Tf("BackHairPos");
        gm.eyePos = Tf("EyePos");
        gm.facePos = Tf("FacePos");
        gm.coatPos = Tf("CoatPos");
        gm.flyPos = Tf("FlyPos");
        gm.bodyPos = Tf("BodyPos");
        gm.underwearPos = Tf("UnderwearPos");
        gm.handPos = Tf("HandPos");
        gm.onepiecehandPos = Tf("OnepieceHandPos");
        gm.onepiecePos = Tf("OnepiecePos");
        gm.skirthandPos = Tf("SkirtHandPos");
        gm.sockPos = Tf("SockPos");
        gm.shoePos = Tf("ShoePos");
        gm.trouserPos = Tf("TrouserPos");
        gm.skirtPos = Tf("SkirtPos");
        gm.tirePos = Tf("TirePos");
        gm.shipinPos = Tf("ShipinPos");
        gm.bagPos = Tf("BagPos");
        gm.necklacePos = Tf("NecklacePos");
        gm.eyebrowPos = Tf("EyebrowPos");
        gm.cheekPos = Tf("CheekPos");
        gm.petPos = Tf("PetPos");
        gm.bgPos = Tf("BgPos");
        gm.bgzsPos = Tf("BgzsPos");

        gm.beforhairHolder = Tf("HairHolder");
        gm.flyHolder = Tf("FlyHolder");
        gm.backhairHolder = Tf("BackHairHolder");
        gm.eyeHolder = Tf("EyeHolder");
        gm.faceHolder = Tf("FaceHolder");
        gm.coatHolder = Tf("CoatHolder");
        gm.bodyHolder = Tf("BodyHolder");
        gm.underwearHolder = Tf("UnderwearHolder");
        gm.onepieceHolder = Tf("OnepieceHolder");
        gm.handHolder = Tf("HandHolder");
        gm.skirthandHolder = Tf("SkirtHandHolder");
        gm.onepiecehandHolder = Tf("OnepieceHandHolder");
        gm.sockHolder = Tf("SockHolder");
        gm.shoeHolder = Tf("ShoeHolder");
        gm.trouserHolder = Tf("TrouserHolder");
        gm.skirtHolder = Tf("SkirtHolder");
        gm.tireHolder = Tf("TireHolder");
        gm.shipinHolder = Tf("ShipinHolder");
        gm.bagHolder = Tf("BagHolder");
        gm.necklaceHolder = Tf("NecklaceHolder");
        gm.eyebrowHolder = Tf("EyebrowHolder");
        gm.cheekHolder = Tf("CheekHolder");
        gm.petHolder = Tf("PetHolder");
        gm.bgHolder = Tf("BgHolder");
        gm.bgzsHolder = Tf("BgzsHolder");

        gm.buttonHolder = Tf("ButtonHolder");
    }

    static SceneObject Find(string name)
    {
        var found = SceneObject.Find(name);
        if (found == null) Log.Error($"game screen: no active object named {name}");
        return found;
    }

    static Transform Tf(string name) => Find(name)?.Transform;
}
