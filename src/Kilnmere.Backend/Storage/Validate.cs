using System.Globalization;
using System.Net.Mail;
using System.Text.Json.Nodes;

namespace Kilnmere.Backend;

/// <summary>Checks what a client sent, and words the refusal.</summary>
internal static class Validate
{
    /// <summary>Returns the address in the one spelling under which it is stored.</summary>
    public static string Email(string email)
    {
        email = email.Trim().ToLowerInvariant();
        That(
            email.Length <= Limits.MaxEmailLength
                && !email.Any(char.IsControl)
                && MailAddress.TryCreate(email, out var parsed)
                && parsed.Address == email,
            "That is not a valid email address."
        );
        return email;
    }

    public static void Password(string password) =>
        Length(password, "A password", Limits.MinPasswordLength, Limits.MaxPasswordLength);

    public static void DeviceId(string deviceId) =>
        Line(deviceId, "A device id", Limits.MinDeviceIdLength, Limits.MaxDeviceIdLength);

    /// <summary>Returns the name without the spaces around it.</summary>
    public static string DisplayName(string name)
    {
        name = name.Trim();
        Line(name, "A name", Limits.MinDisplayNameLength, Limits.MaxDisplayNameLength);
        That(!name.Any(IsInvisible), "A name cannot hold invisible characters.");
        return name;
    }

    public static void Key(string key, string what) => Line(key, what, 1, Limits.MaxKeyLength);

    public static void Board(string statistic, int count)
    {
        Key(statistic, "A statistic's name");
        That(count is >= 1 and <= Limits.MaxLeaderboardRows, $"Ask for 1 to {Limits.MaxLeaderboardRows} rows.");
    }

    /// <summary>Returns the body as the text to store.</summary>
    public static string EventBody(JsonObject body)
    {
        try
        {
            var json = body.ToJsonString();
            Size(json.Length, Limits.MaxEventLength, "The event is too large to store.");
            return json;
        }
        catch (InvalidOperationException)
        {
            // A parsed object decodes its texts only now.
            throw new BackendException(BackendError.InvalidRequest, "The event holds text that is not valid Unicode.");
        }
    }

    public static void Size(long size, int limit, string message)
    {
        if (size > limit)
            throw new BackendException(BackendError.TooLarge, message);
    }

    public static void That(bool condition, string message)
    {
        if (!condition)
            throw new BackendException(BackendError.InvalidRequest, message);
    }

    // These would make a blank name, or one that looks the same as somebody else's.
    private static bool IsInvisible(char letter) =>
        char.GetUnicodeCategory(letter) == UnicodeCategory.Format || (char.IsWhiteSpace(letter) && letter != ' ');

    private static void Line(string text, string what, int min, int max)
    {
        Length(text, what, min, max);
        That(!text.Any(char.IsControl), $"{what} cannot hold control characters.");
    }

    private static void Length(string text, string what, int min, int max) =>
        That(text.Length >= min && text.Length <= max, $"{what} has {min} to {max} characters.");
}
