using Kilnmere.Backend;
using Kilnmere.Game.Core;

namespace Kilnmere.Testing;

/// <summary>The clicks that lead through the account and save-slot screens, and a way round them to the built-in backend.</summary>
public static class OnlineSteps
{
    private static readonly TimeSpan replyTime = 0.3.Seconds();

    extension(Playtest game)
    {
        public void OpenFromSettings(string link)
        {
            game.Controller.navigation.CloseAllPanels();
            game.Click("Side icons/Settings");
            game.Click($"Settings panel/{link}");
        }

        /// <summary>Opens a save slot from the settings, presses one of its buttons and lets the save or load finish.</summary>
        public void PressSaveSlot(PlayerSaveManager.SaveFileType slot, string button)
        {
            game.OpenFromSettings("Saves");
            game.Click($"Saves panel/{PlayerSaveManager.GetHeaderText(slot)}");
            game.Click($"Save slot panel/{button}");
            game.Wait(1.5.Seconds());
        }

        /// <summary>Fills in the account screen, presses one of its buttons and returns the message that follows.</summary>
        public string SubmitAccount(string button, string email, string password)
        {
            game.OpenFromSettings("Account");
            game.Type("Account panel/Email", email);
            game.Type("Account panel/Password", password);
            game.Click($"Account panel/{button}");
            game.Wait(replyTime);
            return game.Text("Account panel/Message");
        }

        public string ChooseName(string name)
        {
            game.OpenFromSettings("Name");
            game.Type("Name panel/New name", name);
            game.Click("Name panel/Submit");
            game.Wait(replyTime);
            return game.Text("Name panel/Message");
        }

        public void OpenLeaderboard()
        {
            game.Controller.navigation.CloseAllPanels();
            game.Click("Side icons/Statistics");
            game.Click("Statistics panel/Ranks");
            game.Wait(replyTime);
        }

        /// <summary>A second handle on the game's own backend, to play other players and the developer.</summary>
        public SqliteBackend OpenBackend() => new(Path.Combine(game.DataFolder, SqliteBackend.FileName), game.Clock);

        public void Grant(string rewardKey, int amount)
        {
            using var backend = game.OpenBackend();
            backend.GrantReward(game.Controller.backend.backendID, rewardKey, amount);
        }

        /// <summary>Puts other players on the brewery-value board.</summary>
        public void AddRivals(params IEnumerable<(string? Name, double Value)> rivals)
        {
            using var backend = game.OpenBackend();
#pragma warning disable RS0030 // The built-in backend has finished by the time it returns its task, so nothing blocks.
            foreach (var (name, value) in rivals)
            {
                var token = backend.LoginWithDeviceAsync(Secrets.Create()).Result.Token;
                if (name is not null)
                    backend.SetDisplayNameAsync(token, name).Wait();
                backend.PostStatisticAsync(token, "Brewery Value", BackendLeaderboardManager.EncodeValue(value)).Wait();
            }
#pragma warning restore RS0030
        }

        /// <summary>Restarts as a player who has opened some rooms and sold some breweries.</summary>
        public void RestartAsVeteran(int rooms = 4, int sales = 1)
        {
            Array.Fill(game.Data.expansionProgression, true, 0, rooms);
            game.Data.totalBreweriesSold = sales;
            game.Return();
        }
    }
}
