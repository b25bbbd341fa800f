/*
 * Stores what the companion says about the rebuilt town: nine private arrays, one to a building,
 * with ten lines in each. The lines are finished text without placeholders, so the numbers in them
 * are part of the joke and follow nothing in the game. No line leans on another in its array, so
 * each can be shown alone and in any order. They do lean on events, since they speak of the
 * building as standing and of things the brewery once took from it.
 */
namespace Kilnmere.Game.Content;

// Putting the town back, in a more hopeful voice.
public static partial class CompanionLines
{
    /// <summary>
    /// These lines treat the firehouse as the first building to go back up: one calls it the first
    /// step, and another marvels at cranes going the other way. Shown after a different building,
    /// they would ring false. A rewrite should keep that sense of a beginning.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildFirehouse =
    [
        "Rebuilding the firehouse feels like the first step toward making things right again.",
        "We gave them their pole back. I'll miss it, but I can look them in the eye.",
        "They've finally got that cat down from the tree on Mill Lane. It had kittens up there.",
        "The chief shook my hand! A bit harder than he needed to, but he shook it.",
        "Birthday candles are back, Brewmaster. Some people have years to catch up on.",
        "So this is what our cranes look like going the other way.",
        "The dalmatian has his old spot by the door again. I may need a minute.",
        "They tested the siren at noon, and the whole street sang along.",
        "Their first call was to inspect our boilers. We failed! Isn't it marvelous?",
        "One building, with no tanks in it at all. I think we could get a taste for this.",
    ];

    /// <summary>
    /// Speaks from just after the opening, with a ceremony already held and a walk home last night.
    /// The whistle, the lost property box and the wish to turn oneself in assume a time when the
    /// town had no police and the brewery filled in for them.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildPolicehouse =
    [
        "The police are back, and they've found my bicycle! Most of it!",
        "We got a parking ticket at the opening ceremony. I'm having it framed.",
        "Officer Dunn walked me home last night. We didn't say much, but it was the old route.",
        "People are leaving their doors unlocked again. The ones who still have doors.",
        "I went to turn myself in at last. They said the new roof would do.",
        "We've handed back the lost property box. I think our principles were in it after all.",
        "The new cells are so comfortable that the burglars have asked about weekends.",
        "I've retired my whistle, Brewmaster. The town is in better hands.",
        "The blue lamp is lit again. The whole street looks like it's breathing out.",
        "I asked if we could knock down one tiny shed, and they said no. Oh, it was lovely.",
    ];

    /// <summary>
    /// Most of the jokes hand something back: the dinosaur from the grain store, the curator's one
    /// brick, the glued vase. They work only if the player has seen the museum lose these things,
    /// so a change to that part of the story has to be carried over here.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildMuseum =
    [
        "The dinosaur is out of our grain store and home again. We only had three bones left over.",
        "There's an exhibit about us! It's in the Disasters gallery, but it has a hopeful ending.",
        "The curator brought back her one brick. We built the rest around it.",
        "I glued that vase together myself. It's a slightly different vase, but it's all there.",
        "A school trip went in this morning. They were bored stiff. It was beautiful.",
        "We've donated our first mop. People keep asking what it means.",
        "The Bronze Age is back where it belongs, just left of the coat check.",
        "The stuffed bear is in the lobby again, and I think he's forgiven me.",
        "I asked them to tell our story honestly. They're adding a floor.",
        "It's nice to make something that's meant to last longer than a weekend.",
    ];

    /// <summary>
    /// The most earnest set of the ordinary buildings, with guilt under nearly every joke. The
    /// first-aid tin, the apples and the lost sleep refer to the time without a hospital. Keep the
    /// escaped quotation marks around spoken words, as they belong to the text shown.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildHospital =
    [
        "The hospital is open. I slept right through the night, Brewmaster. I'd forgotten how.",
        "The first baby was born there this morning! They didn't name her after us, and that's fair.",
        "When people say \"to your health\" now, they sound as if they mean it.",
        "I've handed over our first-aid tin. One bandage left. We managed it very carefully.",
        "The doctors are back. I knew it would work once I stopped giving out apples.",
        "They offered to put our name over the door. I asked them to put \"Sorry\".",
        "Twice the beds, and a garden on the roof. Some things you should pay back with interest.",
        "A nurse listened to my chest and says there's definitely a heart in there.",
        "Of everything our beer has paid for, this is the round I'm proudest of.",
        "The town is on the mend. I think we might be, too.",
    ];

    /// <summary>
    /// Sixty shops and six other hats are fixed wording, not counts from the game. The coins, the
    /// escalator and the mall music are returns of things the brewery had taken over, so those
    /// lines need the earlier loss to make sense.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildMall =
    [
        "The mall is back! I bought socks, Brewmaster. In our own town. Socks!",
        "We put every coin back in the fountain. I hope the wishes kept.",
        "The teenagers are back on their bench, ignoring me. I could have hugged them.",
        "Our escalator finally leads somewhere. It's shoes.",
        "Sixty shops, and not one of them is ours. Doesn't it look lovely?",
        "One of the morning walkers said hello to me. Well, \"move\", but warmly.",
        "I can smell pretzels from the brewhouse. Beer was always lonely without them.",
        "We returned the mall music. The yeast will get over it.",
        "I got lost in there for an hour, just like old times.",
        "I finally bought that hat to celebrate. It's hideous, and there were six others to choose from!",
    ];

    /// <summary>
    /// The brewery is now the accused, and the humour depends on it accepting that: it pleads
    /// guilty and carries out its sentence by building. The line about the parents' step takes for
    /// granted that the player knows why that step matters.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildCourthouse =
    [
        "The courthouse is open, and the first forty cases are all us. I've packed sandwiches.",
        "We gave back the gavel. It smells of porter, but the judge says it helps.",
        "We've had the scales of justice leveled. It turns out we owe everyone some barley.",
        "They sentenced us to community service. I showed them the plans, and they said \"carry on\".",
        "I put my parents' step back myself. There was a wedding on it by noon.",
        "The statue is up again, blindfold and all. I wouldn't mind if she peeked now.",
        "I've been called for jury duty! They trust me, Brewmaster! Or it's random.",
        "The same rules for everyone, even our brewery. It's a weight off, honestly.",
        "I objected to something today, just to try it. Sustained!",
        "We pleaded guilty to the lot. I've never felt so innocent.",
    ];

    /// <summary>
    /// The building is the Beer Temple, which the array's name doesn't say. The lines look back on
    /// the whole journey and say the town has already been put back, so they fit only once the
    /// other buildings stand, even though the bank and the school come after this array. Zozade
    /// appears as a moved guest, no longer as a rival.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildFinalBuilding =
    [
        "The Beer Temple is finished. From one little tank to this, Brewmaster. I'm glad it was with you.",
        "The whole town came to the opening, and nobody brought a pitchfork.",
        "Listen to those bells. We tuned them to the sound of a glass being filled.",
        "The monks have taken a vow of silence, except for \"cheers\".",
        "I caught myself measuring the nave for tanks. Then I put the tape away and sat down.",
        "I saw Zozade at the back, dabbing his eyes. He says it's the hops.",
        "If the beer gods are listening: thank you, and sorry about the middle part.",
        "Water, grain, hops, yeast and a second chance. That's the whole recipe.",
        "The light through those windows is just the color of our first lager.",
        "We put the town back, and then we gave it something new. Let's go and have that pint.",
    ];

    /// <summary>
    /// The mattresses stand for savings kept at home while the town had no bank. Two lines each
    /// tell of a loan, one to a would-be brewer and one to the baker; only the first is called the
    /// bank's first, so another line shouldn't claim that as well.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildBank =
    [
        "The town has a bank again! Everyone can have their mattresses back.",
        "Its first loan went to a girl who wants to start a brewery. I hope she gives us trouble.",
        "We built the vault like a fermentation tank. It's the only way we know to make things grow.",
        "I chained the little pens to the counter myself. It's the small traditions that matter.",
        "The manager says our account with the town is still overdrawn, but improving.",
        "It's odd to see money going somewhere that isn't us. Good odd.",
        "The baker got her loan, Brewmaster! There'll be something else to do with yeast around here.",
        "They asked about our liquid assets, and I talked for two hours.",
        "People are saving for the future. That means they think there'll be one.",
        "For once, the town is taking an interest in us and it's only three percent.",
    ];

    /// <summary>
    /// One line has the boy who lost his ball now teaching at the school, so years must lie between
    /// the demolition and this set. Text elsewhere that dates the rebuilding has to leave room for
    /// him to grow up.
    /// </summary>
    private static readonly string[] zazDialoguesRebuildSchool =
    [
        "A brand new school, and I made sure it has a basketball court.",
        "I gave that boy his ball back at last. He teaches geography there now.",
        "The children drew our brewery. Only a few of them gave it fangs.",
        "I spoke at career day. They mostly had questions about the dog.",
        "There are bottles on the wall in every math problem. We may have had too much say.",
        "The bell rang at three, and the street filled up with noise. I'd missed that noise.",
        "We're supplying the cafeteria. Milk, Brewmaster. I checked twice.",
        "The first lesson was on sharing. I sat at the back and took notes.",
        "Somewhere in there is a kid who'll do all this better than we did.",
        "They gave our brewery a report card: \"Much improved. Must stop demolishing others.\"",
    ];
}
