/*
 * Checks three limits the server puts on its callers: how much one account may store, how often
 * one address may read, and how many accounts one address may make in an hour. Each test starts a
 * server through the fixture and fills a limit up to its edge. It then asserts both the refusal
 * and the requests that must still pass. The storage test goes through the backend client, while
 * the other two post raw requests so that they can set the address header and see the status code.
 */
using System.Net;
using System.Net.Http.Json;
using Microsoft.Data.Sqlite;

namespace Kilnmere.Server.Tests;

public sealed class WhatAStrangerCanHoldTests : ServerFixture
{
    [Fact]
    public async Task An_account_holds_a_bounded_total_and_one_stored_before_the_bound_can_still_shrink()
    {
        using var backend = new HttpBackend(await StartServer());
        var maud = await backend.LoginWithDeviceAsync(Secrets.Create());
        // Six of these leave 600 to 605 bytes under the bound for whatever else is stored, since
        // the division by six rounds down.
        var slot = new string('s', Limits.MaxStoredPerPlayer / 6 - 100);
        for (var i = 0; i < 6; i++)
            await backend.WriteUserDataAsync(maud.Token, $"slot {i}", slot);

        // Two bytes for each of these characters: the bound counts what is stored, not what is typed.
        await AssertRefused(BackendError.TooLarge, () => backend.WriteUserDataAsync(maud.Token, "more", new('é', 300)));
        await AssertRefused(
            BackendError.TooLarge,
            () => backend.WriteUserDataAsync(maud.Token, "slot 0", slot + new string('s', 600))
        );
        // 200 of these take 400 bytes, which fits where 600 did not.
        await backend.WriteUserDataAsync(maud.Token, "more", new('é', 200));
        // Same length as the value it replaces, so it passes only if the old value's size is taken
        // off before the new one is counted.
        await backend.WriteUserDataAsync(maud.Token, "slot 0", slot.Replace('s', 'n'));

        StoreBehindTheServer("slot 1", new string('o', 2 * Limits.MaxStoredPerPlayer));
        // The total is still far over the bound here, so a check on the total alone would refuse
        // this write. It passes because it makes the total smaller, and the next one is refused
        // for growing by 10.
        await backend.WriteUserDataAsync(maud.Token, "slot 2", slot[..^10]);
        await AssertRefused(BackendError.TooLarge, () => backend.WriteUserDataAsync(maud.Token, "slot 2", slot));

        var stored = await backend.ReadUserDataAsync(maud.Token);
        // Six slots and "more" make seven, and the shorter "slot 2" shows that the refused write
        // changed nothing.
        Assert.Equal((7, 'n', slot.Length - 10), (stored.Count, stored["slot 0"][0], stored["slot 2"].Length));
    }

    [Fact]
    public async Task Reads_from_one_address_are_limited_and_others_read_on()
    {
        var url = await StartServer(with: settings => settings with { ReadsPerMinute = 2 });
        using var http = Browser(url);
        var maud = (
            await http.PostAsJsonAsync(Wire.DeviceLogin.Path, new Wire.Device(Secrets.Create()))
        ).Content.ReadFromJsonAsync<Session>(Wire.Json);
        var token = (await maud)!.Token;

        Assert.Equal(HttpStatusCode.OK, await ReadFrom("192.0.2.9"));
        Assert.Equal(HttpStatusCode.OK, await ReadFrom("192.0.2.9"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await ReadFrom("192.0.2.9"));
        // The same token reads on from another address, so the count belongs to the address and
        // not to the account.
        Assert.Equal(HttpStatusCode.OK, await ReadFrom("198.51.100.7"));

        async Task<HttpStatusCode> ReadFrom(string address)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, Wire.ReadUserData.Path)
            {
                Content = JsonContent.Create(new Wire.Nothing()),
                Headers = { Authorization = new("Bearer", token) },
            };
            // Every request comes from this one machine, so the header is what makes the addresses
            // differ.
            request.Headers.Add("X-Forwarded-For", address);
            return (await http.SendAsync(request)).StatusCode;
        }
    }

    [Fact]
    public async Task One_address_makes_only_so_many_accounts_an_hour_but_old_devices_still_log_in()
    {
        using var http = Browser(await StartServer(with: settings => settings with { NewAccountsPerHour = 2 }));
        string[] devices = [Secrets.Create(), Secrets.Create(), Secrets.Create()];

        Assert.Equal(HttpStatusCode.OK, await LogInFrom("192.0.2.9", devices[0]));
        Assert.Equal(HttpStatusCode.OK, await LogInFrom("192.0.2.9", devices[1]));
        Assert.Equal(HttpStatusCode.TooManyRequests, await LogInFrom("192.0.2.9", devices[2]));
        // The address has used up its two accounts, but this device already has one and makes no
        // new account.
        Assert.Equal(HttpStatusCode.OK, await LogInFrom("192.0.2.9", devices[0]));
        Assert.Equal(HttpStatusCode.OK, await LogInFrom("198.51.100.7", devices[2]));

        async Task<HttpStatusCode> LogInFrom(string address, string device)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, Wire.DeviceLogin.Path)
            {
                Content = JsonContent.Create(new Wire.Device(device)),
            };
            request.Headers.Add("X-Forwarded-For", address);
            return (await http.SendAsync(request)).StatusCode;
        }
    }

    /// <summary>Writes as a server from before the bound would have, straight into its file.</summary>
    private void StoreBehindTheServer(string key, string value)
    {
        // Without pooling, disposing the connection closes the file instead of keeping a handle on
        // it.
        using var db = new SqliteConnection(
            $"Data Source={Path.Combine(Folder, SqliteBackend.FileName)};Pooling=false"
        );
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "UPDATE user_data SET value = $value WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        // An update of a missing key changes no rows and raises no error, so the count proves that
        // the oversized value went in.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
