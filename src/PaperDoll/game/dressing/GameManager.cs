public class GameManager : PaperDoll.Engine.Component
{
    public static int playIndex;
}
