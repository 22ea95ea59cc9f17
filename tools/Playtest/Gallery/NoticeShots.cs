/*
 * Walks one game through a failing disk, a working one, a full one and a working one again,
 * photographing what the player is told. The store reaches the folder through the shared disk
 * object, so setting its fault changes what the running game meets. After each change a wait on
 * the notice has to pass before the next picture.
 */
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Playtest;

/// <summary>What a player is told when the game cannot save, over the menu and the floor, and when it can again.</summary>
internal static class NoticeShots
{
    public static void Take(Photographer camera)
    {
        var folder = Directory.CreateTempSubdirectory("pindrel-gallery-");
        try
        {
            var disk = new FailingDisk { Fault = DiskFault.ReadOnlyFolder };
            using var store = new FilePreferenceStore(folder.FullName, new MemoryLog(), disk);
            using var game = TestGame.Launch(camera.Options with { Store = store });
            game.ExpectsErrors = true;
            game.PassStartScreen();
            game.RunUntil(() => Notice(game).trouble.IsActive);
            Shoot("not-saved-menu");

            disk.Fault = DiskFault.None;
            game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
            game.StartSlot(0);
            // Both notices must be gone first, or the next wait for trouble could be met by the
            // one left from the menu.
            game.RunUntil(() => !Notice(game).trouble.IsActive && !Notice(game).resumed.IsActive);
            disk.Fault = DiskFault.Full;
            game.RunUntil(() => Notice(game).trouble.IsActive);
            Shoot("not-saved-floor");
            game.OpenBook();
            Shoot("not-saved-book");
            game.Tap("Close");
            disk.Fault = DiskFault.None;
            game.RunUntil(() => Notice(game).resumed.IsActive);
            // Shorter than the usual second, since this notice goes out again without a tap.
            Shoot("saved-again-floor", seconds: 0.2f);

            void Shoot(string name, float seconds = 1)
            {
                game.RunFor(seconds);
                camera.Shoot(game, $"notice-{name}");
            }
        }
        finally
        {
            // The game and the store are disposed on leaving the try block, before their folder
            // goes.
            folder.Delete(recursive: true);
        }
    }

    private static SaveTroubleNotice Notice(TestGame _) => World.Require<SaveTroubleNotice>();
}
