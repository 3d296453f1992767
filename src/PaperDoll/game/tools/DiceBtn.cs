using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.UI;

namespace PaperDoll.Tools;

/// <summary>
/// The dice: a tap dresses the doll at random (see <see cref="DollDice"/>) as one step of her history, so the
/// undo button is the way back, and saves as an item tap does. The first roll brings out the lock toggles on
/// the category tabs.
/// </summary>
public class DiceBtn : ButtonHandler
{
    /// <summary>The dice's luck; a fixed seed makes the rolls repeatable.</summary>
    public static Random Random { get; set; } = new();

    protected override void Clicked() => Roll();

    public static void Roll()
    {
        var locks = DiceLocks.instance;
        locks?.Use();
        using (DollHistory.Change())
        {
            DollDice.Roll(GameManager.Instance, Random, locks);
            // a fresh outfit: nothing it replaced waits to come back
            ItemReturns.instance?.Forget();
        }
        SaveManager.Instance.SaveGame(durable: false);
    }
}
