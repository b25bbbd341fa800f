/*
 * Holds what the rival says when he is visited, split by situation: his headquarters, his home,
 * the wager over the blueprint, and the time after it. The arrays are public, so a caller indexes
 * them directly, with no method such as For in between. readonly fixes the reference and not the
 * elements, so shuffling or overwriting one in place changes it for the whole program. The wager's
 * terms, five hundred trillion beers in one day, are written out in several lines and have to
 * agree with the rule the game applies.
 */
namespace Kilnmere.Game.Content;

// For a player who calls on him. The lines that send a visitor home, and his story, are told in order.
public static partial class RivalLines
{
    /// <summary>
    /// Spoken from a tower that still stands: one line bills a fingerprint on it and another sends
    /// surrenders to the second floor. The set stops making sense once the building is gone, which
    /// is when zozadeDialoguesHQDestruction takes over the tale.
    /// </summary>
    public static readonly string[] zozadeDialoguesEvilHQ =
    [
        "Stop poking my building.",
        "Do you have an appointment? Splendid. It's canceled.",
        "Deliveries go round the back. Surrenders are on the second floor.",
        "You've left a fingerprint on my tower. It will be invoiced.",
        "Come to see what success looks like? Take a step back. Further. Keep going.",
        "Please stand on the square marked X. No? Nobody ever does.",
        "It is not an \"evil headquarters\". It is a headquarters, and I am evil. Separate matters.",
        "Your visit is important to us. Please hold, forever.",
        "We have no vacancies, though I could use a new doormat.",
        "I am in the middle of a scheme. Now I've lost my place.",
        "The tour costs one brewery. Exact change, please.",
    ];

    /// <summary>
    /// Order matters: the first line greets a new caller, the third says "You again?" and the
    /// fourth "You're back", so starting in the middle would answer visits that never took place.
    /// The second sends the player to his HQ, which ties the set to the time before the tower
    /// falls. The last one plays as a reward for persistence, so additions belong before it.
    /// </summary>
    public static readonly string[] leaveHomeDialogues =
    [
        "Yup. This is my home. What do you want?",
        "This is where I live. Get out of here and go bother me at my HQ.",
        "You again? I thought I already told you, leave!",
        "Oh, good. You're back. I was worried I might have a peaceful day.",
        "You must really like rejection. Should I write you a certificate for it?",
        "Listen, I admire your persistence, but please, go away before I start charging rent.",
        "Congratulations! You've unlocked my secret dialogue: 'I don't have time for this.' Now go.",
    ];

    /// <summary>
    /// For a player who already holds the plans: the lines speak of building work, the temple and
    /// the monks as things under way or to come. The plaque joke counts the e's in Ravede, so it
    /// depends on the spelling given in zozadeDialoguesThirdExpansion.
    /// </summary>
    public static readonly string[] blueprintObtainedDialogues =
    [
        "You have the blueprint. What more do you want, my slippers?",
        "You're holding it upside down. The pointed end goes toward the sky.",
        "That ring on page three is from my coffee. Please don't build it.",
        "I drew those plans when I still liked beer. Try to deserve them.",
        "No refunds, no exchanges, and no, I will not help carry anything.",
        "I walked past your building work. It was on my way. Four times.",
        "The town first, the temple last. Even I know you pour the beer before the foam.",
        "If there should be a small plaque, \"Ravede\" has two e's.",
        "Somebody thanked me in the street today. I blame you entirely.",
        "Don't skimp on the foundations. Someone might come along with a bulldozer.",
        "I've taken up tomatoes. I have already crushed the neighbor's.",
        "All that lovely money, spent on other people. It makes me quite dizzy.",
        "The monks will want a cellar. They'll say it's for contemplation.",
        "There is no second blueprint. At this point you are simply visiting.",
    ];

    /// <summary>
    /// For the wager won. Here he gives the blueprint up, so these come after stillHasTimeDialogues
    /// and before blueprintObtainedDialogues. "Losing twice" counts the tower as the first loss, so
    /// the set takes it for granted that the headquarters has fallen. The first and eighth lines
    /// repeat the amount in words.
    /// </summary>
    public static readonly string[] enoughBeersDialogues =
    [
        "Five hundred trillion. I counted twice, hoping.",
        "I chose that number because it was impossible. You might have had the manners to agree.",
        "Very well. The blueprint is yours. Give me a moment to unclench.",
        "In a single day? Where did you even PUT it all?",
        "My lawyers have been through our wager all night. Apparently I have to keep my word.",
        "I am not impressed. My eyebrows are merely resting higher than usual.",
        "Take the plans before I think of a larger number.",
        "I tried one, you know. Out of the five hundred trillion. It was... cold.",
        "I had a whole speech ready for your failure. It had slides.",
        "So this is losing twice. It doesn't improve with practice.",
        "The tide came in this morning with a head on it. Yes, yes, you've won.",
        "A deal is a deal. Ugh. So that's what that sounds like.",
    ];

    /// <summary>
    /// For the wager while it runs, with the blueprint still under his table. The second line
    /// states both terms, the amount and the single day. The hourglass brought in here returns in
    /// outOfTimeDialogues, so change the two sets together.
    /// </summary>
    public static readonly string[] stillHasTimeDialogues =
    [
        "Tick tock! Every second you waste here is another billion beers you're not brewing. Better hurry!",
        "Five hundred trillion beers, one day. And you've chosen to spend it on my porch.",
        "Do stay for tea. I brew it very, very slowly.",
        "I bought an hourglass just for this. It's the most fun I've had since the tower.",
        "The blueprint is quite safe. It's keeping my table from wobbling.",
        "That's trillion, with a T. As in \"too late, nearly\".",
        "There's still time! I only mention it because hope makes the ending funnier.",
        "Was that a tank running dry? No? Made you worry.",
    ];

    /// <summary>
    /// For the wager lost. "Sell up and start again" tells the player how to get another try, so it
    /// carries a hint as well as a joke. The first line writes the terms as figures, 500 trillion
    /// and 24 hours, and the third gives the hours in words. The courthouse joke needs that
    /// building to be gone already.
    /// </summary>
    public static readonly string[] outOfTimeDialogues =
    [
        "Time's up! Did you honestly think you could brew 500 trillion beers in 24 hours? Pathetic.",
        "Hear that? No ticking. That is the sound of me winning something.",
        "A day has twenty-four hours. I didn't even have to rig that part.",
        "Sell up and start again. I'll turn the hourglass over; I have nothing else on.",
        "So close! I assume. I stopped watching to enjoy a long bath.",
        "The blueprint stays with me. I may make a hat of it.",
        "You flattened a whole town, and were beaten by a clock.",
        "An extension? Certainly. Take it up with the courthouse. Oh, wait.",
    ];

    /// <summary>
    /// A line that fits any visit, as it names no place, wager or building. With a length of 1,
    /// index 0 is the one valid pick.
    /// </summary>
    public static readonly string[] defaultDialogues = ["Oh. It's you again."];

    /// <summary>
    /// One story in twenty-six lines, index 0 to 25. It opens on his chair and his face, softens in
    /// the middle, and at index 17 a letter brings in "they", whom later lines mention without
    /// explaining. Out of order, he would sit at their table before the player has heard of them.
    /// The last line looks ahead and closes the story, so new ones belong before it.
    /// </summary>
    public static readonly string[] zozadeBlueprintProgressDialogue =
    [
        "Ah, so you finally get to see me properly. Quite an improvement from staring at my chair, wouldn't you say?",
        "Yes, this is my face. I kept it hidden because people found it too approachable.",
        "*sigh* Back again? I'm starting to think you enjoy watching me turn around in this chair.",
        "It squeaks now, you know. Thirty years of silent menace, worn out in a week.",
        "I have started putting out a second cup. It is not for you. It is merely near you.",
        "I began with one tank too. It leaked. I have never been so happy, and I'll deny that.",
        "Your determination to face me again and again... it reminds me of myself in my younger days.",
        "I meant to build that temple myself. But there was always one more thing to buy first.",
        "You knocked it all down, and then you went back to mend it. I never thought of the second part.",
        "My mother ran the inn here. She said a brewer should know every customer's name. I bought a list.",
        "Don't mistake this for friendship. It is a rivalry with biscuits.",
        "I've been brewing again. One bucket, in the shed. It's dreadful. I can't wait to make more.",
        "Your lager is a touch too sweet. That is the first honest advice I have ever given.",
        "That cheerful partner of yours sent me a birthday card. Hold on to her. I fired mine.",
        "I don't miss the tower. It was ninety stairs to the nearest person.",
        "You were a worthy opponent. There. Now I must go and rinse my mouth.",
        "Did you never wonder why I needed a tower that tall? I was keeping watch.",
        "A letter came today, sealed with black wax and smelling of malt. They've heard about you.",
        "You thought I was the biggest fish? My dear brewer, I was a regional branch.",
        "There is a family on the coast that brews by the tide. They own the tide.",
        "In the mountains they've been aging one barrel for nine centuries. They are patient about grudges, too.",
        "If a woman in a gray coat offers to buy you a drink, count your breweries afterward.",
        "I sat at their table once. They gave me the small chair. It didn't even swivel.",
        "They won't send threats, as I did. I always felt threats were the personal touch.",
        "When they come, you'll want someone who knows how villains think. My rates are outrageous.",
        "This town is merely a stepping stone. There are greater empires to be built... or conquered.",
    ];
}
