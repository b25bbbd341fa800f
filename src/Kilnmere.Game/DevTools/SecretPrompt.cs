namespace Kilnmere.Game.DevTools;

/// <summary>Asks for a secret of the settings file. A wrong one gets no answer, and an unset one has no right answer.</summary>
public sealed class SecretPrompt : Card
{
    public SecretPrompt(string name, string secret, Action unlocked)
    {
        var input = new TextField(name, name) { Secret = true };
        input.Submitted += Check;
        Add(new Image(Icons.Lock) { Height = 96 });
        Add(
            new Label("These tools are for testers, and they change the saved game.")
            {
                Color = Theme.Muted,
                Align = Align.Center,
            }
        );
        Add(input);
        Add(new Button("Unlock", Check) { Style = Theme.Primary });

        void Check()
        {
            if (!string.IsNullOrEmpty(secret) && input.Text == secret)
                unlocked();
        }
    }
}
