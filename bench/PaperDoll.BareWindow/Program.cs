using System.Runtime.InteropServices;
using PaperDoll.BareWindow;

using var game = new BareGame();
// the benchmark closes it with SIGTERM, as it closes the game
using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c =>
{
    c.Cancel = true;
    game.Exit();
});
game.Run();
