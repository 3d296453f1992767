public class ButtonManager : PaperDoll.Engine.Component
{
    public static bool clicksave;
}
