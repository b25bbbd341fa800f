/*
 * Tests accounts, cloud saves and gifts by playing the game against a backend that the tests can
 * also reach directly. The constructor starts the game on a fake desktop and opens a second way
 * into its backend, through which a test acts as another device or inspects what was stored. Most
 * tests register an account elsewhere, log in through the account panel, let time pass or restart,
 * and then compare game, keystore and backend. Replies arrive as frames pass, so the order of
 * calls and waits is part of what is tested.
 */
using System.Text;
using Kilnmere.Backend;
using Microsoft.Data.Sqlite;
using static Kilnmere.Game.Core.PlayerSaveManager;

namespace Kilnmere.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Email = "maud@example.org";
    private const string Password = "barley wine";

    /// <summary>
    /// Held by the test and not by the game, so the passwords in it outlive a restart and can be
    /// inspected afterwards.
    /// </summary>
    private readonly FakeDesktop desktop = new();
    private readonly Playtest game;
    private readonly SqliteBackend backend;

    public AccountTests()
    {
        // The backend is opened through the game, so the game has to be started first.
        game = desktop.Start();
        backend = game.OpenBackend();
    }

    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not go on with a manager from
    /// before.
    /// </summary>
    private BackendManager Manager => game.Controller.backend;

    public void Dispose()
    {
        backend.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_registration_is_remembered_only_after_one_login()
    {
        Assert.Equal("Password too short", game.SubmitAccount("Register", Email, "short"));
        Assert.Equal("Account Created!", game.SubmitAccount("Register", Email, Password));
        Assert.Contains("on this computer", game.Text("Account panel/Location"));
        game.Return();
        // Registering stores no password, so after coming back the game is not logged in by email.
        // Only the successful login further down changes that.
        Assert.False(Manager.emailAccountLoggedIn);

        Assert.Equal("Wrong email address or password.", game.SubmitAccount("Log In", Email, "wheat beer"));
        // The failed login must leave the keystore empty, or a wrong password would be tried at
        // the next start.
        Assert.Empty(desktop.Passwords);
        Assert.Equal("Successfully logged in!", game.SubmitAccount("Log In", Email, Password));
        game.Return();

        game.OpenFromSettings("Account");
        Assert.Equal("Email Login: Yes", game.Text("Account panel/Email status"));
        Assert.EndsWith("log in once to be remembered.", game.Text("Account panel/Promise"));
    }

    [Fact]
    public async Task Without_a_keystore_the_panel_promises_to_ask_at_each_start_and_no_file_keeps_the_password()
    {
        // Set before the login, so that the keystore's Write returns false and keeps nothing.
        desktop.HasKeystore = false;
        await RegisterElsewhere();
        Assert.Equal("Successfully logged in!", game.SubmitAccount("Log In", Email, Password));
        Assert.EndsWith("so it is asked for at each start.", game.Text("Account panel/Promise"));

        game.Restart();
        game.OpenFromSettings("Account");

        Assert.Equal("Email Login: No", game.Text("Account panel/Email status"));
        // The address is kept and filled in again; only the password has to be typed.
        Assert.Equal(Email, game.Find<TextField>("Account panel/Email").Text);
        Assert.EndsWith("so it is asked for at each start.", game.Text("Account panel/Promise"));
        // Latin-1 gives a character for every byte, so binary files can be searched too, and a
        // plain ASCII password would show up unchanged.
        Assert.All(
            Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(Password, File.ReadAllText(file, Encoding.Latin1))
        );
    }

    [Fact]
    public async Task Cloud_saves_go_on_in_the_same_account_after_a_sleep_that_outlasts_the_token()
    {
        await RegisterElsewhere();
        game.SubmitAccount("Log In", Email, Password);

        // One day more than a session lasts, so the token from the login has run out when the game
        // comes back.
        game.Away(SqliteBackend.SessionLifetime + 1.Days());
        game.Data.totalAlphaYeast = 7;
        // Frames of one second make this 180 steps, enough for the automatic cloud save to come
        // round.
        game.Wait(3.Minutes(), frame: 1.Seconds());

        // The test logs in for a token of its own. The 7 was set after the sleep, so finding it
        // here proves that the game renewed its session and wrote to the same account.
        var maud = await backend.LoginWithEmailAsync(Email, Password);
        var stored = await backend.ReadUserDataAsync(maud.Token);
        Assert.Equal(7, Records.FromJson<Data>(stored["AutoEmailCloud"]).totalAlphaYeast);
    }

    [Fact]
    public void A_reset_without_a_mail_server_is_not_reported_as_sent()
    {
        game.SubmitAccount("Register", Email, Password);

        Assert.Equal(
            "No mail server is set up, so no mail can be sent.",
            game.SubmitAccount("Reset Password", Email, "")
        );
        Assert.Contains("No mail server", game.Log.ToString());
    }

    [Fact]
    public async Task A_login_stores_what_was_sent_and_a_late_device_reply_leaves_it_in_charge()
    {
        var maud = await RegisterElsewhere();
        // The refused attempt leaves the panel open with the address filled in. Only the password
        // then needs replacing, and the login can be started by a direct call without waiting for
        // its reply.
        game.SubmitAccount("Log In", Email, "wrong at first");
        game.Find<TextField>("Account panel/Password").Text = Password;

        // Both logins start before a frame passes, the device's second, and the fields are
        // overwritten while the replies are pending. What gets stored must therefore come from the
        // values sent, not from what the fields hold when the reply arrives.
        Manager.OnButton_LoginWithEmail();
        Manager.DeviceLogin();
        game.Find<TextField>("Account panel/Email").Text = "typed@later.org";
        game.Find<TextField>("Account panel/Password").Text = "typed later";
        game.Wait(1.Seconds());

        Assert.Equal((maud.PlayerId, Email), (Manager.backendID, game.Data.savedLoginEmail));
        // The comparison covers the whole keystore, so an entry for the address typed later would
        // fail it too.
        Assert.Equal([new(Email, Password)], desktop.Passwords);
    }

    [Fact]
    public async Task A_login_is_remembered_by_the_next_start_even_after_a_crash()
    {
        var maud = await RegisterElsewhere();
        game.SubmitAccount("Log In", Email, Password);

        // Nothing can be saved on the way out of a crash, so the login must have been stored when
        // it succeeded. The second that follows leaves time for the automatic login.
        game.Restart(crash: true);
        game.Wait(1.Seconds());

        Assert.Equal(
            (Email, maud.PlayerId, true),
            (game.Data.savedLoginEmail, Manager.backendID, Manager.emailAccountLoggedIn)
        );
    }

    [Fact]
    public async Task A_password_in_an_old_record_moves_to_the_keystore()
    {
        var maud = await RegisterElsewhere();
        (game.Data.savedLoginEmail, game.Data.savedLoginPassword) = (Email, Password);

        // Called by hand to treat the data as if it had just been loaded with the password still
        // in it. The password must log the player in, reach the keystore and be blanked in the
        // data.
        Manager.PostDataLoadSetup();
        game.Wait(1.Seconds());

        Assert.Equal(
            (maud.PlayerId, Password, ""),
            (Manager.backendID, desktop.Passwords[Email], game.Data.savedLoginPassword)
        );
    }

    [Fact]
    public async Task A_password_in_an_old_record_reaches_no_other_file_on_its_way_to_the_keystore()
    {
        await RegisterElsewhere();
        game.Data.savedLoginEmail = Email;
        game.Data.totalAlphaYeast = 1;
        // This save fills the slots with a yeast of 1. The later one goes straight to SaveSystem
        // with 2, which puts the run ahead of them.
        game.Controller.SaveData("Test");

        // The run has come further than the slots, so the start writes them again.
        game.Data.totalAlphaYeast = 2;
        SaveSystem.SaveData(game.Data, "Test");
        var run = Path.Combine(game.DataFolder, "kilnmere.data.B");
        var email = $"\"savedLoginEmail\":\"{Email}\"";
        // The record is edited as text: its check is taken off and the password is put in right
        // after the address.
        var oldRecord = FileDamage
            .WithoutCheck(File.ReadAllText(run))
            .Replace(email, $"{email},\"savedLoginPassword\":\"{Password}\"");
        // Replace changes nothing if it does not find the address, and the test would then pass
        // without any password to move. This assertion rules that out.
        Assert.Contains(Password, oldRecord);
        game.Restart(crash: true, whileClosed: () => File.WriteAllText(run, oldRecord));
        game.Wait(10.Seconds());
        game.Controller.SaveData("Test");
        game.Controller.SaveData("Test");

        Assert.Equal(Password, desktop.Passwords[Email]);
        Assert.All(
            Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(Password, File.ReadAllText(file, Encoding.Latin1))
        );
    }

    [Fact]
    public async Task A_save_just_after_a_change_of_account_spares_that_accounts_further_progress()
    {
        var maud = await RegisterElsewhere();
        var further = Records.ToJson(new Data { totalAlphaYeast = 500 });
        // The account already holds 500 in its automatic slot, far more than the running game has.
        await backend.WriteUserDataAsync(maud.Token, "AutoEmailCloud", further);
        game.SubmitAccount("Log In", Email, "wrong at first");
        game.Find<TextField>("Account panel/Password").Text = Password;

        // The old account's slots are read again, and that answer comes after the login's.
        Manager.OnButton_LoginWithEmail();
        Manager.backendSaveSystem.LoadData();
        // One frame is enough for the login to take effect but leaves the new account's slots
        // unread. A save at this moment must not put the smaller local progress over the 500.
        game.Frame();
        Assert.Equal(maud.PlayerId, Manager.backendID);
        game.Controller.SaveData("Test");

        Assert.Equal(further, (await backend.ReadUserDataAsync(maud.Token))["AutoEmailCloud"]);
    }

    [Fact]
    public async Task A_brewery_loaded_from_the_email_account_stays_in_it_after_a_restart()
    {
        var maud = await RegisterElsewhere();
        // The saved brewery carries no login address of its own, so loading it must not wipe the
        // one the player is logged in with.
        var saved = new Data { totalAlphaYeast = 50, gameCloseTime = Clock.UtcNow };
        saved.MarkDone(TutorialList.T.Opening);
        await backend.WriteUserDataAsync(maud.Token, "ManualEmailCloud", Records.ToJson(saved));
        game.SubmitAccount("Log In", Email, Password);

        game.OpenFromSettings("Saves");
        game.Click("Saves panel/Manual Email Cloud Save");
        game.Click("Save slot panel/Load");
        game.Restart();
        game.Wait(1.Seconds());

        Assert.Equal(50, game.Data.totalAlphaYeast);
        Assert.Equal(
            (Email, maud.PlayerId, true),
            (game.Data.savedLoginEmail, Manager.backendID, Manager.emailAccountLoggedIn)
        );
    }

    [Fact]
    public async Task Values_that_do_not_parse_are_passed_over_and_left_alone()
    {
        var own = await OwnSession();
        WriteAsIfOfOld(own.PlayerId, RewardKeys.Yeast, "plenty");
        // Written while the game is closed, so that it is the start that meets the broken JSON.
        game.Restart(whileClosed: () =>
            backend.WriteUserDataAsync(own.Token, "AutoDeviceCloud", "{\"totalAlphaYeast\":")
        );
        game.Data.totalAlphaYeast = 3;
        game.Controller.SaveData("Test");
        game.Wait(6.Seconds());

        var stored = await backend.ReadUserDataAsync(own.Token);
        // The unreadable slot keeps its exact text and counts as empty in the game, while the save
        // still goes to the slot beside it. The gift whose amount is no number is not offered.
        Assert.Equal("{\"totalAlphaYeast\":", stored["AutoDeviceCloud"]);
        Assert.Equal(3, Records.FromJson<Data>(stored["AutoEmailCloud"]).totalAlphaYeast);
        Assert.Null(game.Controller.playerSaveManager.GetSaveData(SaveFileType.AutoDeviceCloud));
        Assert.False(game.IsShown("Gift panel"));
    }

    [Fact]
    public async Task A_cloud_record_is_held_to_what_a_save_file_is()
    {
        var own = await OwnSession();
        // Negative cash gets the whole record refused, so its slot reads as null. A tank level of
        // 6000 is only lowered to the highest level allowed, and the rest of that record, such as
        // its yeast of 9, is kept.
        var indebted = new Data { currentCash = -5, gameCloseTime = Clock.UtcNow };
        var overgrown = new Data { currentYeast = 9, gameCloseTime = Clock.UtcNow };
        overgrown.tankSizeLevel[0] = 6000;
        await backend.WriteUserDataAsync(own.Token, "ManualDeviceCloud", Records.ToJson(indebted));
        await backend.WriteUserDataAsync(own.Token, "ManualEmailCloud", Records.ToJson(overgrown));
        game.Restart();
        game.Wait(6.Seconds());

        var slots = game.Controller.playerSaveManager;
        Assert.Null(slots.GetSaveData(SaveFileType.ManualDeviceCloud));
        Assert.Equal(
            (9, RecordFile.HighestLevel),
            (
                slots.GetSaveData(SaveFileType.ManualEmailCloud)?.currentYeast,
                slots.GetSaveData(SaveFileType.ManualEmailCloud)?.tankSizeLevel[0]
            )
        );
    }

    [Fact]
    public async Task A_gift_is_paid_once_even_when_another_account_has_taken_over()
    {
        await RegisterElsewhere();
        // Granted before the login changes the account, and still to be offered after it.
        game.Grant(RewardKeys.Yeast, 40);
        game.SubmitAccount("Log In", Email, Password);
        RestartAndWaitForGift();
        var before = game.Data.currentYeast;

        Assert.Equal("Claim Yeast: 40", game.Text("Gift panel/Claim"));
        game.Click("Gift panel/Claim");
        // Coming back once more would bring the gift up again if the claim had left it in the
        // account.
        RestartAndWaitForGift();

        Assert.Equal(before + 40, game.Data.currentYeast);
        Assert.False(game.IsShown("Gift panel"));
    }

    [Fact]
    public void A_claimed_gift_survives_a_crash()
    {
        game.Grant(RewardKeys.Tokens, 9);
        RestartAndWaitForGift();
        game.Click("Gift panel/Claim");
        // One frame lets the claim go through. The crash comes straight after it, so the payment
        // must be saved together with the claim and not at some later save.
        game.Frame();

        game.Restart(crash: true);

        Assert.Equal(9, game.Data.totalAlphaYeast);
    }

    [Fact]
    public async Task A_late_automatic_login_does_not_take_over_from_one_made_by_hand()
    {
        await RegisterElsewhere();
        // Ned is a second account, made under a device secret of its own, so the two logins below
        // lead to different players.
        var ned = await backend.LoginWithDeviceAsync(Secrets.Create());
        await backend.AddEmailAsync(ned.Token, "ned@example.org", Password);
        game.SubmitAccount("Log In", "ned@example.org", "wrong at first");
        game.Find<TextField>("Account panel/Password").Text = Password;
        (game.Data.savedLoginEmail, desktop.Passwords[Email]) = (Email, Password);

        // The automatic login for the first account starts before the manual one for Ned, with no
        // frame in between. Whichever reply is handled last, Ned must end up logged in.
        Manager.AutoLoginViaEmail();
        Manager.OnButton_LoginWithEmail();
        game.Wait(1.Seconds());

        Assert.Equal(ned.PlayerId, Manager.backendID);
    }

    [Fact]
    public void A_gift_that_could_not_be_zeroed_is_not_paid_but_offered_again()
    {
        game.Grant(RewardKeys.Tokens, 9);
        RestartAndWaitForGift();
        // The gift panel was filled before this absence, which outlasts the session. The claim is
        // then sent with an expired token and cannot zero the gift.
        game.Away(SqliteBackend.SessionLifetime + 1.Hours());
        game.Controller.navigation.CloseAllPanels();

        game.Click("Gift panel/Claim");
        game.Frame();
        Assert.Equal(0, game.Data.totalAlphaYeast);

        // Coming back gives the game a valid session again. The gift is still in the account, and
        // the total of 9 shows that it was paid once.
        RestartAndWaitForGift();
        game.Click("Gift panel/Claim");
        game.Frame();
        Assert.Equal(9, game.Data.totalAlphaYeast);
    }

    [Fact]
    public async Task A_claim_takes_only_what_it_paid_and_never_pays_what_was_collected_elsewhere()
    {
        var own = await OwnSession();
        game.Grant(RewardKeys.Yeast, 40);
        RestartAndWaitForGift();
        var before = game.Data.currentYeast;
        // The panel still offers 40 while the account now holds 65. The claim must take just those
        // 40 and leave 25 for the next offer.
        game.Grant(RewardKeys.Yeast, 25);

        game.Click("Gift panel/Claim");
        game.Frame();
        Assert.Equal(before + 40, game.Data.currentYeast);
        Assert.Equal("25", (await backend.ReadUserDataAsync(own.Token))[RewardKeys.Yeast]);

        RestartAndWaitForGift();
        Assert.Equal("Claim Yeast: 25", game.Text("Gift panel/Claim"));
        // The test collects the 25 itself while the panel still offers them. The click then finds
        // nothing to take, so it pays nothing and the panel closes.
        await backend.ClaimRewardAsync(own.Token, RewardKeys.Yeast, 25);
        game.Click("Gift panel/Claim");
        game.Frame();
        Assert.Equal(before + 40, game.Data.currentYeast);
        Assert.False(game.IsShown("Gift panel"));
    }

    [Fact]
    public void A_name_is_drawn_literally_and_comes_back_with_the_login()
    {
        // Two characters are one too few. The accepted name below has 12, counting its tag, which
        // must be shown as text and not change the size of the label.
        Assert.Equal("A name has 3 to 25 characters.", game.ChooseName("Al"));
        Assert.Equal("Leaderboard Name: No Name Selected", game.Text("Name panel/Leaderboard name"));
        Assert.Equal("Username Updated", game.ChooseName("<size=900>Al"));
        game.Click("Name panel/Sign switch");
        game.Return();

        game.OpenFromSettings("Name");
        Assert.Equal("Brewery Sign: <size=900>Al Brewery", game.Text("Name panel/Brewery sign"));
        Assert.Contains(game.Controller.stage.Map.FindAll<Label>(), label => label.PlainText == "<size=900>Al Brewery");
    }

    /// <summary>The device id opens the account, so one that cannot be read is left as it is, never replaced by a new one.</summary>
    [Theory]
    [InlineData("a link to /dev/zero")]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    public void A_device_id_that_is_not_a_file_leaves_the_game_playing_offline_and_stays_as_it_is(string damageName)
    {
        game.Wait(1.Seconds());
        // Makes sure that the device login worked before the damage, so that the failure after the
        // restart can be put down to it.
        Assert.True(Manager.backendIDSet);
        var path = Path.Combine(game.DataFolder, "device.id");
        var damage = FileDamage.All.Single(kind => kind.Name == damageName);
        var standIn = damage.Apply("", "");

        game.Restart(crash: true, whileClosed: () => damage.Lay(path, standIn));
        game.Wait(1.Seconds());

        Assert.False(Manager.backendIDSet);
        // The thing lying at the path must still match what was put there, which shows that no new
        // id was written over it.
        Assert.Equal(standIn, FileDamage.Describe(path));
    }

    [Fact]
    public void A_device_id_that_begins_with_a_byte_order_mark_opens_the_same_account()
    {
        game.Wait(1.Seconds());
        var own = Manager.backendID;
        var path = Path.Combine(game.DataFolder, "device.id");

        // UTF8Encoding(true) puts the byte order mark in front and leaves the id as it was. If the
        // mark were taken as part of the id, the game would open another account.
        game.Restart(
            crash: true,
            whileClosed: () => File.WriteAllText(path, File.ReadAllText(path), new UTF8Encoding(true))
        );
        game.Wait(1.Seconds());

        Assert.Equal(own, Manager.backendID);
    }

    /// <summary>
    /// Comes back by way of Return, not Restart. The frame before it lets a claim just clicked be
    /// handled, and the five seconds leave time for the login and for the gift to be fetched.
    /// </summary>
    private void RestartAndWaitForGift()
    {
        game.Frame();
        game.Return();
        game.Wait(5.Seconds());
    }

    // Before the backend refused a player's write of a gift, a player could have left anything there.
    private void WriteAsIfOfOld(string playerId, string key, string value)
    {
        // Without pooling the file is released as soon as the connection is disposed; a pooled
        // connection would keep it open.
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(game.DataFolder, SqliteBackend.FileName)};Pooling=False"
        );
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = "INSERT OR REPLACE INTO user_data VALUES ($player, $key, $value)";
        command.Parameters.AddWithValue("$player", playerId);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Logs in with the id that the game keeps in its data folder, so it reaches the game's own
    /// device account. The file must already exist.
    /// </summary>
    private Task<Session> OwnSession() =>
        backend.LoginWithDeviceAsync(File.ReadAllText(Path.Combine(game.DataFolder, "device.id")));

    /// <summary>
    /// A new secret stands for another device, so the account starts out separate from the game's
    /// own. The session returned gives tests its player id and a token for reading and writing its
    /// slots.
    /// </summary>
    private async Task<Session> RegisterElsewhere()
    {
        var session = await backend.LoginWithDeviceAsync(Secrets.Create());
        await backend.AddEmailAsync(session.Token, Email, Password);
        return session;
    }
}
