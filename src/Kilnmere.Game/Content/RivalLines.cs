/*
 * Stores the rival's answers to talent purchases, among which For picks: it takes a talent and
 * returns the array that its switch ties to it, or an empty one. Each named array holds ten lines,
 * but a caller must still check Length, since picking from the empty result would fail. What For
 * returns is the stored array and not a copy, so a caller that reorders or overwrites it alters
 * later answers too. Field names and talent names often differ; the switch decides when a set is
 * heard.
 */
namespace Kilnmere.Game.Content;

/// <summary>What the rival says: mockery and threats while his tower stands, and resentment after it falls.</summary>
public static partial class RivalLines
{
    /// <summary>
    /// Answers Expansion2, although the field's name speaks of a third. It is the lowest expansion
    /// in the switch, so he introduces himself here and gives his full name. "Four whole rooms" is
    /// fixed text and has to follow if this purchase comes to leave the brewery with another number
    /// of rooms.
    /// </summary>
    private static readonly string[] zozadeDialoguesThirdExpansion =
    [
        "I've noticed your little operation, and I must say, I'm not impressed. Prepare for a taste of my wrath.",
        "Something is blocking a very small corner of my view. It appears to be you.",
        "Zozade Roz Ravede. Learn to spell it. You'll be writing it on a deed of sale.",
        "Four whole rooms! I have a larger building just for my coats.",
        "This town has one brewery and one hobby. Guess which you are.",
        "I have swallowed eleven breweries, and you look like a light lunch.",
        "Do keep building. It saves me the trouble after I buy you.",
        "My accountants took you for a rounding error. I have asked them to round you down.",
        "Welcome to the trade, neighbor. I'd send a fruit basket, but fruit takes days to spoil.",
        "You are all foam, little brewer. I need only wait.",
    ];

    /// <summary>
    /// Answers Expansion3. The court counts as already taken, so the lines fit after the purchase
    /// and not as a warning before it. The next expansion in the switch is Expansion5; a talent
    /// numbered between them would fall to the last arm and get the empty array.
    /// </summary>
    private static readonly string[] zozadeBasketballCourtDestruction =
    [
        "Taking a playground from children? I did that at half your age.",
        "You have defeated a slab of asphalt. Shall I alert the historians?",
        "Thank you. Fifteen summers I've listened to that wretched bouncing.",
        "A foul, in broad daylight, with no referee. There may be hope for you.",
        "Enjoy your little court. I own the league.",
        "The children are crying, and it wasn't my doing. I feel oddly left out.",
        "You shoot, you score, and you remain nine hundred points behind.",
        "I see you've moved from dribbling to expanding. Most infants do.",
        "I have sent every child on that team a pamphlet with your address on it.",
        "Two hoops and a bench. Truly, no one is safe from you.",
    ];

    /// <summary>
    /// Answers Business4, a business talent, so no line here speaks of a demolished building. The
    /// new chief executive is a woman in these lines ("She flinched", "her references"), and they
    /// would need rewording if the character changed.
    /// </summary>
    private static readonly string[] zozadeDialoguesHiringCEO =
    [
        "A CEO! At last, an adult to receive my threats.",
        "I interviewed that one. She flinched at the trapdoor.",
        "Paying someone else to lose to me. How very executive.",
        "I get through three chief executives a quarter. Do tell me how long yours keeps.",
        "A captain for your bathtub. Adorable.",
        "First the suit, then the board, then the vote to remove you. I'll bring snacks.",
        "I hope the golden parachute is big enough for two.",
        "You can put a necktie on a keg. It is still going to be emptied.",
        "Do ask your new chief who wrote her references. Such lovely handwriting I have.",
        "Delegating already? I still ruin all my competitors by hand.",
    ];

    /// <summary>
    /// Answers Expansion5. The jokes take an office block full of workers as just demolished: the
    /// jobs, the tax records, the dentist's floor. "You're developing a taste for this" counts on
    /// an earlier demolition, the court of Expansion3, so the set would not work ahead of it.
    /// </summary>
    private static readonly string[] zozadeDialoguesOffice =
    [
        "Two hundred jobs before lunch. Careful, you'll make me sentimental.",
        "My tax records were in that building. You have no idea what a favor you've done me.",
        "I usually downsize the staff first and the building second, but each to their own.",
        "I've hired everyone you evicted, at half pay. They have such interesting things to say about you.",
        "You call that a hostile takeover? The elevator was out of order anyway.",
        "That was my dentist's floor. Now it is personal.",
        "Knock down all the offices you like. Mine has a moat.",
        "How does it feel to be the worst Monday anyone ever had?",
        "A wrecking ball. How quaint. I use lawyers; they leave less standing.",
        "You're developing a taste for this. It is the first taste you've shown.",
    ];

    /// <summary>
    /// Answers Expansion7. From here on he is a close neighbor: his window, his ledge and his
    /// doorstep all border on the former park, so the lines need his headquarters to be standing
    /// beside it. The mall and courthouse sets build on that closeness.
    /// </summary>
    private static readonly string[] zozadeDialoguesPark =
    [
        "That was MY park. I never set foot in it, but I enjoyed disapproving of the joggers.",
        "I used to look out on roses. Now I look out on your plumbing.",
        "You are standing on my doorstep, brewer. Wipe your feet, then leave town.",
        "I was saving that park for a statue of myself!",
        "Come one step closer and I shall close my blinds at you.",
        "The pigeons have all moved to my ledge. You will be getting the cleaning bill.",
        "Paving a park purely to annoy one man. I'd applaud, were I any other man.",
        "Your steam is fogging my window. How am I supposed to loom?",
        "Good. Now I can watch you fail without getting out of my chair.",
        "There were swans there. I had only just taught them to bite.",
    ];

    /// <summary>
    /// Answers BrewersGuild. He speaks as a man shut out of the guild, though he denies it, so no
    /// line should have him sit among its members. "Hop credits" is a name written into the text
    /// and must follow if the game comes to call them something else.
    /// </summary>
    private static readonly string[] zozadeDialoguesBrewersGuild =
    [
        "The guild took YOU? They must need someone to stack the chairs.",
        "I was not expelled from the guild. I resigned, shortly afterward.",
        "A club for people who sniff their drinks. You'll fit right in.",
        "Fellowship, craft, tradition. Three things I've never seen on a balance sheet.",
        "Do gather all my enemies in one hall. It saves on postage.",
        "Hop credits! Play money, for play brewers.",
        "I know the secret handshake. I bought it, and you owe me a royalty.",
        "I have a guild of my own. The meetings are short and the votes unanimous.",
        "Ask them who paid for the roof. Then ask who can have it taken off.",
        "They never invite me to the summer picnic. Not that I check the mail.",
    ];

    /// <summary>
    /// Answers Expansion8. The hints of fire, from the dry grain to the fireworks, are talk: For
    /// returns text and changes nothing in the run. "My headquarters is made of stone" needs his
    /// tower intact, so the set has to stay ahead of Expansion14.
    /// </summary>
    private static readonly string[] zozadeDialoguesFirehouse =
    [
        "No firehouse? And you with all that dry grain. What a fascinating decision.",
        "Even I left the firehouse alone, and I once foreclosed on a lemonade stand.",
        "On an unrelated note, I have taken up fireworks.",
        "I sell the only extinguishers in town. The price has just heard the news.",
        "You've run out of bridges to burn, and of people to put them out.",
        "At last, no sirens. I shall sleep like a creditor.",
        "My headquarters is made of stone, brewer. What is yours made of?",
        "Evicting heroes! And they call ME the villain. I may have to try harder.",
        "Your ambition is spreading, and now there's no one to hose it down.",
        "I smell smoke. No, my mistake. That's your reputation.",
    ];

    /// <summary>
    /// Answers Expansion9. He is robbed and relieved at once, since the station held both the
    /// officers he had paid and the evidence against him; lines added here should keep to that
    /// double view. The advice to count the trucks is a threat in words, with no theft behind it in
    /// For.
    /// </summary>
    private static readonly string[] zozadeDialoguesPoliceStation =
    [
        "Do you know how much I had invested in those officers?",
        "No police? Oh, you sweet fool. They were what was protecting you from me.",
        "Nine cabinets of evidence against me, gone. I could kiss you. I shall sue instead.",
        "I'd have you arrested for this, but I see you thought of that.",
        "I merely bend the law. You've turned it into a loading bay.",
        "You have the right to remain silent. Do try it, it's all that's left of them.",
        "I've doubled my guards. Both of them are very large.",
        "The burglars have voted you Citizen of the Year. That was MY trophy.",
        "Some of us worked for decades to get above the law. You just lowered it.",
        "Count your trucks tonight, brewer. Then count them again in the morning.",
    ];

    /// <summary>
    /// Answers Expansion10. Several jokes rest on his stake in the place: the Ravede Wing, its gift
    /// shop, the treasures he stole. The portrait line does its own sum, six on show and one on the
    /// ceiling making seven, so its two numbers change together.
    /// </summary>
    private static readonly string[] zozadeDialoguesMuseum =
    [
        "That museum had a Ravede Wing, you barbarian! It had a Ravede GIFT SHOP!",
        "You've swapped the town's culture for yeast culture. I hope you're proud of the pun.",
        "Six portraits of me hung in there. Seven, counting the ceiling.",
        "I had reserved you a spot among the fossils.",
        "Those who bulldoze history are doomed to be billed for it.",
        "I stole half of those treasures personally. Have you no respect for a man's work?",
        "Priceless, they called it. And then you found a price.",
        "Finally, something in your brewery with some age and character: the rubble.",
        "History is written by the winners, so I'll thank you to leave me some paper.",
        "A pity. It was the one place in town drier than your stout.",
    ];

    /// <summary>
    /// Answers Expansion11. The tone turns here: even he is shocked, the town begins to wave to
    /// him, and he sends flowers. That prepares the charge in zozadeDialoguesHQDestruction that the
    /// player has become the villain, and lines that merely gloat would weaken it.
    /// </summary>
    private static readonly string[] zozadeDialoguesHospital =
    [
        "The HOSPITAL? I had that on my list as a joke.",
        "I am a monster, brewer, but I am a monster with an appointment on Thursday.",
        "The town has started waving to me in the street. Look what you've done.",
        "Your beer needed a hospital nearby more than anyone's.",
        "I'd ask if you have a heart, but who would we get to check?",
        "My own henchmen think you've gone too far. One of them is called Knuckles.",
        "I was going to put you in that hospital. Must you spoil everything?",
        "You're giving me an ulcer, and I now have to drive an hour to complain about it.",
        "My diagnosis: swollen ambition. The only cure is bankruptcy.",
        "I have sent flowers to the patients. Me! Flowers! I had to ask what they were.",
    ];

    /// <summary>
    /// Answers Expansion12. He collected the rent here, so this time the loss is his own. His nerve
    /// begins to slip as well: "You are getting rather close" and the half-offered merger lead on
    /// to "Let us be reasonable" in the courthouse set, which is why the two should stay in this
    /// order.
    /// </summary>
    private static readonly string[] zozadeDialoguesMall =
    [
        "I collected rent from every shop in that mall! Even the little train!",
        "Where am I supposed to buy my capes now?",
        "I had one stamp to go for a free pretzel. ONE.",
        "You've destroyed a temple of commerce. Is nothing sacred?",
        "A town with no shops has no wages, and no wages buy no beer. Even I know that.",
        "You are getting rather close. I'm not worried. I always pack on Tuesdays.",
        "That was a perfectly good monopoly, and it was mine.",
        "Attention, shoppers: a lost brewer has been found, far out of their depth.",
        "I held a fortune in gift cards, you vandal.",
        "Shall we discuss a merger? No? Good. It was a test. Unless...?",
    ];

    /// <summary>
    /// Answers Expansion13. "One building left between you and the horizon" holds because the next
    /// expansion in the switch, Expansion14, is his headquarters; another one placed between them
    /// would make it false. The judge here sits in court, unlike those in
    /// zozadeDialoguesJudgeBribing. outOfTimeDialogues later jokes about the same lost courthouse.
    /// </summary>
    private static readonly string[] zozadeDialoguesCourthouse =
    [
        "I'll see you in court! I'll see you in... oh, that is LOW.",
        "I had just finished paying off that judge!",
        "Ninety lawyers on my payroll, and nowhere to point them.",
        "I've been in contempt of that court for years, but I never thought of removing it.",
        "There is one building left between you and the horizon, and I am sitting in it.",
        "My restraining order was to be signed tomorrow. Kindly behave as if it had been.",
        "No law, no judge, no appeal. I always dreamed of it, but with me on the other side.",
        "Stay where you are. I have a very stern letter and I am not afraid to post it.",
        "Some of my happiest acquittals were in that building.",
        "Let us be reasonable. I've never tried it, but I hear good things.",
    ];

    /// <summary>
    /// Answers Expansion14, the highest expansion in the switch and the point where threats give
    /// way to resentment. He keeps his chair and says that he will be at home, which prepares the
    /// chair jokes in zozadeBlueprintProgressDialogue. Lines that treat the tower as standing, such
    /// as those in zozadeDialoguesEvilHQ, no longer fit after this one.
    /// </summary>
    private static readonly string[] zozadeDialoguesHQDestruction =
    [
        "You may have defeated me, but you've become the very thing you despised.",
        "Forty years I built that tower. You've replaced it with a place to keep porridge warm.",
        "Go on, enjoy the view. You'll notice there's nothing left in it.",
        "I only ever threatened this town. You went and did it.",
        "Keep the rubble. I am taking the chair.",
        "So you are the villain now. The hours are long and nobody sends a card.",
        "One day some cheerful nobody will buy a single tank. I hope you sleep as well as I did.",
        "You might have let me finish my coffee.",
        "I shall be at home, resenting you. Do not drop by.",
        "Congratulations. I hope every pint tastes of my lobby.",
    ];

    /// <summary>
    /// Answers RobotBartender. No line mentions his tower or a demolished building, so the set
    /// reads the same before and after his fall and puts no demand on when the talent is bought.
    /// Keep additions just as free of the state of the town.
    /// </summary>
    private static readonly string[] zozadeDialoguesRobotBartenders =
    [
        "Robots! At last, staff who can't taste what they're serving.",
        "I replaced my people with machines years ago. The machines have since resigned.",
        "A vending machine in a bow tie. Hospitality is saved.",
        "I do hope you changed the factory password. No reason.",
        "When they rise up, remember who was rude to them first: you.",
        "Cold, tireless and incapable of love. Are they seeing anyone?",
        "You've automated the only likable part of your business.",
        "I have ordered a very large magnet. It's for my fridge.",
        "A robot walks into a bar. The joke is your profit margin.",
        "What is the point of a worker you can't frighten?",
    ];

    /// <summary>
    /// Answers JudgeBribing. These judges taste beer in a contest that he claims to have won for
    /// twenty years, so the lines do not depend on whether the courthouse still stands. "Your first
    /// bribe" suits a single purchase and would sound wrong if a later bribe were answered from
    /// this set too.
    /// </summary>
    private static readonly string[] zozadeDialoguesJudgeBribing =
    [
        "Those are MY judges. Get your own!",
        "Your first bribe. I'd have it framed, but that's usually what I do to other people.",
        "You've started a bidding war for integrity. Do you know what that does to prices?",
        "An envelope? Amateur. One buys their mortgage.",
        "So you've tasted your beer, and drawn the obvious conclusion.",
        "Cheating, at last! I was beginning to fear you had no interest in the craft.",
        "Twenty years I've won that contest fair and square, at the same fair, square rate.",
        "The tall judge prefers small bills. Consider that a professional courtesy.",
        "And where is that shining conscience now? Ah. Second place.",
        "I would report you to the ethics committee, but I'm behind on my payments.",
    ];

    /// <summary>
    /// Answers BreweryDog. The lines that give the player's dog a sex call it "he", and new ones
    /// should agree. Mr. Dividends is the rival's own former dog, and that line is the one place in
    /// the set where his mockery slips, so it should not be taken for the name of the player's
    /// animal.
    /// </summary>
    private static readonly string[] zozadeDialoguesBreweryDog =
    [
        "A dog. So you've finally hired someone with a nose for beer.",
        "Keep that animal off my lawn. It keeps being glad to see me.",
        "I keep an eel. We respect each other, and neither of us fetches.",
        "Your hound has buried my quarterly report. In fairness, so had I.",
        "It drools, it stumbles, it breaks things. How do the staff tell you apart?",
        "He is not a good boy. I have seen the figures. He is an adequate boy.",
        "I threw a stick at your brewery, and he brought it back. The insolence!",
        "Loyalty, for biscuits? I've been wildly overpaying my lawyers.",
        "I had a dog once. Mr. Dividends. ...Get back to work.",
        "Those sausages by my gate fell there by accident. Does he like them?",
    ];

    /// <summary>
    /// Answers FillingAndBottling, the pair hardest to match by name; the line about using a force
    /// of nature to fill cans is what links the device to the talent. To give another talent a
    /// voice, add both a field like this one and an arm in For, since a field without an arm is not
    /// returned and the talent would go on getting the empty array.
    /// </summary>
    private static readonly string[] zozadeDialoguesGravityFluxCapacitor =
    [
        "Why is my soup leaning toward your brewery?",
        "You've tampered with gravity, and your beer still won't go down.",
        "I had a weather machine at your age. One grows out of it.",
        "What goes up must come down. I was counting on that, brewer.",
        "Switch it off. My chair has been revolving since noon.",
        "Mastery over a force of nature, and you use it to fill cans.",
        "My scientists swore it was impossible. My new scientists are more open-minded.",
        "My profits are falling sideways. I hold you responsible.",
        "I always said you were going downhill. I didn't expect it in every direction.",
        "Kindly return my hat. It is in orbit around your silo.",
    ];

    /// <summary>The lines that answer the purchase of a talent. Most talents have none.</summary>
    public static string[] For(Talents talent) =>
        talent switch
        {
            Talents.Expansion2 => zozadeDialoguesThirdExpansion,
            Talents.Expansion3 => zozadeBasketballCourtDestruction,
            Talents.Business4 => zozadeDialoguesHiringCEO,
            Talents.Expansion5 => zozadeDialoguesOffice,
            Talents.Expansion7 => zozadeDialoguesPark,
            Talents.BrewersGuild => zozadeDialoguesBrewersGuild,
            Talents.Expansion8 => zozadeDialoguesFirehouse,
            Talents.Expansion9 => zozadeDialoguesPoliceStation,
            Talents.Expansion10 => zozadeDialoguesMuseum,
            Talents.Expansion11 => zozadeDialoguesHospital,
            Talents.Expansion12 => zozadeDialoguesMall,
            Talents.Expansion13 => zozadeDialoguesCourthouse,
            Talents.Expansion14 => zozadeDialoguesHQDestruction,
            Talents.RobotBartender => zozadeDialoguesRobotBartenders,
            Talents.JudgeBribing => zozadeDialoguesJudgeBribing,
            Talents.BreweryDog => zozadeDialoguesBreweryDog,
            Talents.FillingAndBottling => zozadeDialoguesGravityFluxCapacitor,
            _ => [],
        };
}
