namespace Kilnmere.Game.DevTools;

/// <summary>Asks for a secret of the settings file. A wrong one gets no answer, and an unset one has no right answer.</summary>
public sealed class SecretPrompt : Card
{
    public SecretPrompt(string name, string secret, Action unlocked)
    {
        var input = new TextField(name, name) { Secret = true, Grow = 1 };
        input.Submitted += Check;
        Add(new Row { new Image(Icons.Lock, 36), input });
        Add(new Button("Unlock", Check) { Style = Theme.Primary });

        void Check()
        {
            if (!string.IsNullOrEmpty(secret) && input.Text == secret)
                unlocked();
        }
    }
}
