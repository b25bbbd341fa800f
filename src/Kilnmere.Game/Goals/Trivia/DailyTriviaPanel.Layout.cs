/*
 * Builds the quiz panel once, in the constructor: a strip of prizes on top and, below it, one
 * screen for each stage of the quiz. The screens are created together and stacked in Body, and
 * UpdateAll picks by the manager's status which of them is shown. Nodes whose text, fill or
 * visibility changes later are kept in fields for the update methods to write to, and the buttons
 * made here call the handlers that move the quiz on.
 */
namespace Kilnmere.Game.Goals;

public sealed partial class DailyTriviaPanel
{
    /// <summary>
    /// Positions matter: UpdateStaticRewardUI fills these in the order cash, boost, yeast, and
    /// OnButton_ClaimRewards looks one up by the number of its Reward, so this array, that list and
    /// the enum must keep one order.
    /// </summary>
    private readonly DailyTriviaRewardIcon[] rewardIcons = [new("Cash prize"), new("Boost prize"), new("Yeast prize")];
    private readonly Bar rewardProgressFill = new(Theme.Gold, 14)
    {
        Anchor = Anchor.Across,
        Floating = true,
        Margin = new(60, 0),
        Y = 11,
        Items = [new ColorFlash { color1 = "jewel bright yellow", color2 = "jewel bright gold" }],
    };
    private readonly Bar timerProgressFill = new(Theme.Amber, 26) { Name = "Timer", Grow = 1 };
    private readonly Label questionNumberText = new("", Theme.Caption) { Align = Align.Center };
    private readonly Label questionText = new("", Theme.Heading)
    {
        Name = "Question",
        Align = Align.Center,
        Grow = 1,
    };
    private readonly Label scoreText = Headline("");
    private readonly Label triviaResetTimerText = new("", Theme.Title)
    {
        Name = "Next quiz",
        Color = Theme.Gold,
        Align = Align.Center,
    };
    private readonly Node correctAnswerObject = Verdict("Correct!", Icons.Check, Theme.Good);
    private readonly Node wrongAnswerObject = Verdict("Wrong answer", Icons.Cross, Theme.Bad);
    /// <summary>
    /// Filled in the constructor because the click handlers call an instance method, which a field
    /// initializer cannot refer to.
    /// </summary>
    private readonly Button[] answerButton;
    private readonly Node triviaRewardObject;
    private readonly Node timerObject;
    private readonly Node answerObject;
    private readonly Node startTriviaObject;
    private readonly Node questionObject;
    private readonly Node continueFromAdObject;
    private readonly Node claimRewardObject;
    private readonly Node completedObject;

    public DailyTriviaPanel(DailyTriviaManager manager)
        : base(manager.controller, "Pub Trivia")
    {
        this.manager = manager;
        // Each lambda has its own id, so the buttons report 0, 1 and 2. The same number asks the
        // manager for the button's text, while the node's name counts from one.
        answerButton =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(id => new Button("", () => OnButton_SelectAnswer(id))
                {
                    Name = $"Answer {id + 1}",
                    Height = 56,
                }),
        ];
        // One parent for the answers lets UpdateButtonInteractable shield them all with a single
        // flag.
        answerObject = new Column { Items = answerButton };
        triviaRewardObject = new Card
        {
            rewardProgressFill,
            new Grid(rewardIcons.Length) { Items = rewardIcons },
        };
        timerObject = new Row
        {
            Anchor = Anchor.Across,
            Items = [new Image(Art.Get("trivia/hourglass"), 34), timerProgressFill],
        };

        startTriviaObject = Screen(
            Headline("Think you know beer?"),
            $"Three questions, {DailyTriviaManager.triviaTime} seconds each. Every right answer wins the next prize.",
            MainButton("Start", OnButton_StartTrivia)
        );
        // The timer and both verdicts share a strip of fixed height between the question and the
        // answers. OnButton_SelectAnswer hides the timer before it shows a verdict, so the answers
        // keep their place when one replaces the other.
        questionObject = new Column
        {
            Grow = 1,
            Items =
            [
                new Card
                {
                    Grow = 1,
                    Color = Color.Hex(0x2F5545),
                    Border = Theme.Header,
                    BorderWidth = 5,
                    Padding = 18,
                    Items = [questionNumberText, questionText],
                },
                new Node { Height = 40, Items = [timerObject, correctAnswerObject, wrongAnswerObject] },
                answerObject,
            ],
        };
        continueFromAdObject = Screen(
            Headline("Another go?"),
            "Try the same question again, or stop here and keep what you have won.",
            new Column
            {
                MainButton("Try Again", OnButton_TryAgain),
                new Button("Stop Here", OnButton_DeclineAd) { Style = Theme.Neutral },
            }
        );
        claimRewardObject = Screen(
            scoreText,
            "That's last orders for today's quiz.",
            MainButton("Claim", OnButton_ClaimRewards)
        );
        completedObject = Screen(Headline("See you tomorrow!"), "The next quiz starts in", footer: null);
        // Without a footer, Screen returns a single child, the message column, so Children[0] puts
        // the time right under the line that introduces it.
        completedObject.Children[0].Add(triviaResetTimerText);
        completedObject.Add(
            new Refresher(() => triviaResetTimerText.Text = controller.masterClock.GetTimeUntilNextDayString())
        );

        Body = new Column
        {
            triviaRewardObject,
            startTriviaObject,
            questionObject,
            continueFromAdObject,
            claimRewardObject,
            completedObject,
        };
    }

    private static Label Headline(string text) => new(text, Theme.Title) { Align = Align.Center };

    private static Button MainButton(string text, Action clicked) =>
        new(text, clicked)
        {
            Style = Theme.Primary,
            Height = 56,
            FontSize = 22,
        };

    private static Row Verdict(string text, Sprite icon, Color color) =>
        new() { Name = text, Items = [new Image(icon, 32), new Label(text, Theme.Heading) { Color = color }] };

    /// <summary>
    /// The message grows to take the spare height, which leaves the footer below it. The headline
    /// node is placed as it was passed in, so UpdateAll can still rewrite scoreText through its
    /// field.
    /// </summary>
    private static Column Screen(Label headline, string text, Node? footer)
    {
        var message = new Column
        {
            Grow = 1,
            Justify = Align.Center,
            Items =
            [
                new Image(Art.Get("trivia/board")) { Size = new(260, 182) },
                headline,
                new Label(text) { Align = Align.Center },
            ],
        };
        return new() { Grow = 1, Items = footer is null ? [message] : [message, footer] };
    }
}
