/*
 * Holds the remarks the companion can make on a purchase and finds the set that belongs to a given
 * talent. The sets are private static arrays, built once when the class is initialised, and For is
 * the way in: its switch returns the matching array, or an empty one, not null, for a talent
 * without an arm. For neither picks a single line nor remembers what was said, so that is left to
 * the caller, which must allow for a length of zero. The array handed out is the stored one, not a
 * copy, so callers must only read it. A new set needs both an array and an arm.
 */
namespace Kilnmere.Game.Content;

/// <summary>What the companion says of a purchase: glad that the brewery grows, uneasy about what it flattens.</summary>
public static partial class CompanionLines
{
    /// <summary>
    /// For returns this set for Talents.Expansion2, although the field and one of its lines speak
    /// of a third expansion; Expansion3 leads to the basketball court instead. The number in a
    /// talent's name is therefore no guide to the array, and the switch has to be read. The rival
    /// is introduced here by his full name. The park, guild and courthouse sets use only his first
    /// name, and the headquarters set says just "he", so those lines lean on this introduction.
    /// </summary>
    private static readonly string[] zazDialoguesThirdExpansion =
    [
        "So that's Zozade Roz Ravede. He's never noticed us before. I think we should be flattered, and lock the door.",
        "Don't mind him, Brewmaster. He owns the empire next door, but we own a rather good mop.",
        "Our third expansion and our first threat! We're a real business now.",
        "He says that to all the breweries. Well, he used to. There aren't any others left.",
        "I've tasted his beer. We have nothing to fear, unless he makes us drink it.",
        "If our brewery is so small, why does he keep a telescope pointed at it?",
        "That went well, I thought. He hardly cackled at all.",
        "I've drafted a crushing reply. So far it says \"Dear Mr. Ravede\".",
        "My knees are only knocking because of the bottling line. Onward, Brewmaster!",
        "We've got a rival! I'd better get some nicer aprons made.",
    ];

    /// <summary>
    /// Answers Talents.Expansion3. The field name lacks the "Dialogues" that the neighbouring
    /// arrays carry, so a text search for that prefix passes it by. Two lines need care when
    /// reworded: "only one letter" holds because "hoops" without one "o" is "hops", and "we'll
    /// never need to knock down anything else" works as irony only while this set comes before the
    /// other demolitions.
    /// </summary>
    private static readonly string[] zazBasketballCourtDestruction =
    [
        "More room for our brewery! The kids can always play basketball... somewhere, probably.",
        "We traded hoops for hops. It's only one letter, so why do I feel so bad?",
        "I made my only three-pointer on that court. Now it's where we keep a drain.",
        "A boy just asked if he could have his ball back. It's under the new floor.",
        "The league final was on Saturday. Do you think they'd settle it with darts?",
        "Lovely flat ground, that court. It's almost as if someone had been looking after it.",
        "We can still see the free-throw line through the paint. Let's put a tank on it, quickly.",
        "It's one small court, and we'll never need to knock down anything else. Right?",
        "The team sent us a signed jersey. I don't think those are their names.",
        "Our brewery has never been bigger, and the evenings have never been so quiet.",
    ];

    /// <summary>
    /// Reached through Talents.Business4 and not through an Expansion value, since nothing is torn
    /// down by this purchase. The switch matches exact values, so a Business talent of another
    /// number would fall to the discard arm and get the empty array. The red pen on the town map
    /// hints at the demolitions, which keeps the uneasy half of the companion's tone even in a set
    /// about hiring.
    /// </summary>
    private static readonly string[] zazDialoguesHiringCEO =
    [
        "We have a CEO! I asked what she does all day, and she booked a meeting about it.",
        "Apparently our beer is now a \"liquid solution\". I thought it always was.",
        "The new CEO wants my desk. I didn't have the heart to say it's a barrel.",
        "Remember when it was just us and one tank? Now there's a chart, and I'm on the back of it.",
        "Profits are up already! I do wish she'd stop calling the customers \"throats\".",
        "I offered our CEO a pint. She asked for the summary.",
        "We've got a five-year plan now. There's a map of the town in it, with a lot of red pen.",
        "It's good to have a professional in charge. We are still in charge too, aren't we?",
        "She says we need more synergy. I've checked every silo, and we're out.",
        "Our brewery has a mission statement! Beer gets a mention on page four.",
    ];

    /// <summary>
    /// Answers Talents.Expansion5. The switch steps from Expansion3 straight to this one, with no
    /// arm for a 4, so the run of numbers has gaps and must not be turned into an index or a loop
    /// over the sets. The fern line depends on the double sense of "kept on", as a plant that was
    /// saved and as staff who were not.
    /// </summary>
    private static readonly string[] zazDialoguesOffice =
    [
        "I can't believe we're tearing down an office building now. People used to make their living there...",
        "Two hundred desks out, three tanks in. I'm sure the math is kinder than it sounds.",
        "They always said they wanted to work from home. Not all at once, maybe.",
        "I rescued a fern from the third floor. It's the only one we kept on.",
        "There was a birthday cake in the break room, Brewmaster. It said \"Here's to ten more years\".",
        "So much space for our brewery! If only that phone under the rubble would stop ringing.",
        "Those people were our best Friday customers. Do they still have Fridays?",
        "We did send a memo first. To the office. Which, thinking about it...",
        "Somebody's sandwich was still in the fridge, with a note saying \"Don't touch\". It's all we didn't.",
        "Well, we've given them the most open floor plan there is.",
    ];

    /// <summary>
    /// Answers Talents.Expansion7; there is no arm for a 6. Each string is a separate element that
    /// a caller may show without its neighbours, so a line should make sense alone. "Spoiling his
    /// view" shows the limit of that: the rival is named in the first line here, but a player who
    /// sees only the later one must know him already from the third-expansion set.
    /// </summary>
    private static readonly string[] zazDialoguesPark =
    [
        "We've built right up to Zozade's window! It only cost the town its last good picnic spot.",
        "The ducks have moved into our cooling pond. They look at me, Brewmaster.",
        "Hops are plants too, so in a way it's still a park. Please agree with me.",
        "There's a kite stuck in our scaffolding. Somebody is still holding the other end.",
        "That oak stood for three hundred years. It's going to make nine very nice barrels.",
        "We kept one bench, for the community. It faces the loading dock.",
        "I'll admit that spoiling his view felt good. I wish it hadn't been everyone else's too.",
        "Our brewery keeps growing. It's about the only thing on this street that does.",
        "A squirrel keeps trying to dig up something under the new floor. I've been leaving him peanuts.",
        "Maybe we could paint the wall green? With a little tree on it?",
    ];

    /// <summary>
    /// Chosen by Talents.BrewersGuild, whose name matches the field, unlike the numbered talents.
    /// Joining the guild flattens nothing, so the unease comes from elsewhere: how the brewery grew
    /// so fast, and belonging to the bank. The hop credits line mentions a guild currency as
    /// something the player can already recognise, so its wording should stay in step with the term
    /// the game uses.
    /// </summary>
    private static readonly string[] zazDialoguesBrewersGuild =
    [
        "We're in the guild! There's a secret handshake, but mostly you try not to spill.",
        "Our name is on the guild's roll now. They even spelled most of it right.",
        "Six hundred years of brewing wisdom, and the first rule is \"wash the bucket\".",
        "I've been practicing the guild song. It has nineteen verses and they're all the chorus.",
        "It's nice to meet other brewers. It's nice that there are other brewers.",
        "They pay in hop credits here. I tried to brew with one, and I don't recommend it.",
        "Zozade's portrait is in the guild hall. It's very well lit, for a dartboard.",
        "We get ceremonial robes! They're aprons, but you wear them more slowly.",
        "The old masters asked how we grew so fast. I talked about the weather.",
        "I always hoped our brewery would belong to something. Something other than the bank, I mean.",
    ];

    /// <summary>
    /// Answers Talents.Expansion8 and has eleven lines, where the other arrays written out in this
    /// class have ten. Valid positions are thus 0 to 10 here and 0 to 9 there. A caller that picks
    /// at random must take the bound from the array's Length: with a fixed bound of ten, the last
    /// line, about the dalmatian, would never be chosen.
    /// </summary>
    private static readonly string[] zazDialoguesFirehouse =
    [
        "This is quite the power play. But remember, you're playing with fire, and you just might get burned.",
        "We replaced the firehouse with a room full of boilers. I'd like it noted that I winced.",
        "Beer is mostly water, so we're practically the fire department ourselves. Aren't we?",
        "We kept the pole! It's fun until you remember why we have it.",
        "There's a cat up a tree on Mill Lane. I suppose it lives there now.",
        "The chief handed me his helmet on the way out. He said I'd be needing it.",
        "New rule for our brewery, Brewmaster: no birthday candles. For anyone. In town.",
        "The next fire engine is two valleys off. They ask that we call well ahead.",
        "Those firefighters saved our first batch when the kettle caught. I keep thinking about that.",
        "The new room is wonderful. I've put a bucket in each corner, for no reason.",
        "Their dalmatian still turns up for work every morning. I can't look at him.",
    ];

    /// <summary>
    /// Answers Talents.Expansion9, the demolition. Putting the building back is a different talent,
    /// RebuildPolicehouse, with its own arm and its own array, so these guilty lines are not reused
    /// when the town is repaired. The spelling differs too: "PoliceStation" in this field,
    /// "Policehouse" in the talent, so a search for one name does not find the other.
    /// </summary>
    private static readonly string[] zazDialoguesPoliceStation =
    [
        "Is it legal to knock down a police station? There's nobody left to ask.",
        "The cells keep our lager beautifully cool. We did let everyone out first, didn't we?",
        "Crime is down to zero! Reported crime, anyway.",
        "The sergeant tried to write us a ticket, but we'd already taken his desk.",
        "Someone has stolen my bicycle. I suppose I had that coming.",
        "We've inherited the lost property box. I've been looking through it for our principles.",
        "More tanks for our brewery, and only a little more screaming at night.",
        "Officer Dunn used to walk me home from the taproom. Today he just walked home.",
        "I bought a whistle, in case of trouble. That's the whole plan so far.",
        "I keep wanting to turn myself in, and then I remember.",
    ];

    /// <summary>
    /// Answers Talents.Expansion10. The lines speak of the deed as done, with the old history
    /// cleared out and the new room standing, so they fit only after the purchase has gone through.
    /// For does not check this: it looks at the talent value alone and returns the same array
    /// whether or not the player owns it, which leaves the timing to the caller.
    /// </summary>
    private static readonly string[] zazDialoguesMuseum =
    [
        "A thousand years of town history, and it only took us until lunch. That can't be right.",
        "We're making history, Brewmaster! We just had to clear out the old kind first.",
        "The sign said \"Please do not touch the exhibits\". Strictly speaking, only the crane did.",
        "There's a dinosaur in our grain store until we think of something.",
        "I went there on every school trip. The stuffed bear knew me by sight.",
        "The curator asked to keep one brick. She's put a little label on it.",
        "That vase survived four wars and a flood. Then it met our forklift.",
        "It's a handsome new room. I only wish I'd stop whispering in it.",
        "At least nobody will remember that we did this. There's nowhere to write it down.",
        "Some day our brewery will be old and precious too. I hope nobody needs the space.",
    ];

    /// <summary>
    /// Answers Talents.Expansion11. For returns the array whole and nothing in the lookup depends
    /// on a line's position, so lines can be added, dropped or reordered here without touching the
    /// switch. The jokes are thinner than in the earlier sets because the companion's doubts grow
    /// with each demolition, and the last line measures this one against the brewery's beginnings.
    /// </summary>
    private static readonly string[] zazDialoguesHospital =
    [
        "The hospital, Brewmaster. We tore down the hospital. I just wanted to hear it out loud.",
        "I was born in that building. They were so careful with me.",
        "People say \"to your health\" when they drink our beer. They've started saying it differently.",
        "It's the cleanest room we've ever had. I feel filthy.",
        "We sent every patient a six-pack and a map to the next town. Was that enough?",
        "I've been handing out apples. It turns out the doctors were leaving anyway.",
        "I feel a bit sick about this, and there's nowhere to go with it.",
        "Output is up again. I drew the chart, but I couldn't bring myself to color it in.",
        "The first-aid tin in our office is now the regional medical center. It has two bandages.",
        "When we started, I thought the worst we'd ever do to this town was a headache.",
    ];

    /// <summary>
    /// Answers Talents.Expansion12. These are ordinary string literals, so a quotation mark inside
    /// one is written with a backslash. The "Everything must go" line even opens with one: its
    /// first quote starts the literal, and the escaped one after it is the first character of the
    /// text. An unescaped quote there would end the string at once and stop the code from
    /// compiling.
    /// </summary>
    private static readonly string[] zazDialoguesMall =
    [
        "Sixty shops gone. Now the only thing you can buy in this town is our beer. Oh. Was that the plan?",
        "We couldn't find the switch for the mall music. The yeast seems to like it.",
        "\"Everything must go\", the sign said. I don't think they meant the walls.",
        "I got my first apron in that mall. And my first pretzel, and my first time being lost.",
        "We've kept the escalator. It doesn't go anywhere, but it's always going up, just like us.",
        "I fished the coins out of the fountain. That's a lot of wishes we've built over.",
        "The morning walkers still come. They do laps of our tanks, and they don't say hello.",
        "Our brewery is the biggest thing for miles! I'd buy a hat to celebrate, but, well.",
        "The teenagers have nowhere to stand around now. They're just standing.",
        "I saved the map that says \"You are here\". It's true of us nearly everywhere.",
    ];

    /// <summary>
    /// Answers Talents.Expansion13, the step before the rival's headquarters falls. "It's only us
    /// and Zozade now" is true just at this point: the rest of the town is gone, and he is still
    /// standing until Expansion14. Moving the set to another talent would make that line false. The
    /// closing objection is the companion's plainest protest, and it prepares the regret of the set
    /// that follows.
    /// </summary>
    private static readonly string[] zazDialoguesCourthouse =
    [
        "Good news: all forty lawsuits against our brewery are postponed. Forever.",
        "The judge shouted \"Order!\" and, out of habit, I brought him a pint.",
        "We're using the scales of justice to weigh barley. They lean our way a little.",
        "Nobody can find us guilty now. So why do I keep finding it myself?",
        "The gavel is just right for tapping kegs. I hate how right it is.",
        "The town took us to court to save the court. We won on the grounds that there aren't any.",
        "That statue out front wore a blindfold. I'm glad she didn't have to watch.",
        "It's only us and Zozade now. From a distance, can people tell which is which?",
        "My parents were married on those steps. I've kept one. It's a very heavy keepsake.",
        "I object, Brewmaster. I know it's late, and there's no one to sustain it. But I do.",
    ];

    /// <summary>
    /// Answers Talents.Expansion14, the highest numbered Expansion arm in the switch. The beaten
    /// rival is never named here, only called "he" and "him", so the lines count on the player
    /// having met him earlier. "That leaves putting things back" points ahead to the Rebuild
    /// talents, which have arms of their own; the line suits this moment because the demolitions
    /// end here and the repairs come next.
    /// </summary>
    private static readonly string[] zazDialoguesHQDestruction =
    [
        "We won, Brewmaster. I thought there'd be more people left to cheer.",
        "It's all ours, from one end of town to the other. Where did the town go?",
        "He's wrong about us, isn't he? Say he's wrong. I'll wait.",
        "I've dreamed of this day for years. In the dream, I felt better.",
        "Our brewery is finished. Maybe now we could build something that isn't our brewery.",
        "I saw him walking home with his desk lamp. He looked like anybody.",
        "We set out to make a decent lager. I've been trying to work out where we turned.",
        "There's nothing left to knock down. I suppose that leaves putting things back.",
        "I caught myself cackling just now. Only a little. We should talk about that.",
        "He still has a house at the edge of town. We ought to visit. Without the bulldozer.",
    ];

    /// <summary>
    /// Answers Talents.RobotBartender, singular in the talent and plural in the field. No building
    /// is lost, so the regret is for people instead: Old Maggie, who trained her own replacement,
    /// and the regulars. "The usual" answered with "the statistical average" rests on two senses of
    /// usual, a customer's habit and a mean value, and loses its point if either half is reworded
    /// alone.
    /// </summary>
    private static readonly string[] zazDialoguesRobotBartenders =
    [
        "Our new bartenders never let a tap run dry! They never laugh at my jokes either, so no change there.",
        "I told one of the robots my troubles. It gave me a ticket number.",
        "A perfect pour, every time. I sort of miss the wrong ones.",
        "Old Maggie ran our bar since opening day. She trained the robot herself. She even knitted it a cover.",
        "They've been programmed to polish the same glass all night. It's the details that count.",
        "A customer asked for \"the usual\" and got the statistical average.",
        "The robots don't take tips, but one of them has been eyeing my bicycle oil.",
        "We can serve all night now! I just wish they wouldn't all turn their heads at once.",
        "One of them asked me what beer tastes like. I didn't know where to look.",
        "Our taprooms have never run so smoothly. Do you think the regulars will learn to beep?",
    ];

    /// <summary>
    /// Answers Talents.JudgeBribing. Several jokes hang on one word, which matters when a line is
    /// edited or translated. In "notes of caramel, citrus and, mostly, fifty", the notes are first
    /// flavours and then banknotes, and "blind tasting" is turned into nobody having seen anything.
    /// The doubt here is whether the beer could have won by itself, not what was knocked down.
    /// </summary>
    private static readonly string[] zazDialoguesJudgeBribing =
    [
        "It's not a bribe, it's a gift basket. The basket just happens to be made of money.",
        "Another medal for our brewery! I'll hang it facing the wall.",
        "The judges found notes of caramel, citrus and, mostly, fifty.",
        "I do think our beer could win on its own. I suppose now we'll never have to know.",
        "I winked at the head judge, like you said. He asked if I needed an eye doctor.",
        "What do I put this under in the books? I've written \"seasoning\".",
        "They gave us a ribbon before we'd opened the bottle. Could we ask them to slow down?",
        "It's a blind tasting, so technically nobody saw anything.",
        "My mother is so proud of our trophies. Please never let her meet the accountant.",
        "Everyone does it, apparently. There was a line, and a little slot for the envelope.",
    ];

    /// <summary>
    /// Answers Talents.BreweryDog and is the warmest of these sets, with unease left only in the
    /// final line's "whatever else our brewery has done". The dog gets no settled name: Barley is
    /// mentioned as an idea that went wrong, because he now comes running at every grain order. New
    /// lines should go on calling him "he", or they would contradict that one.
    /// </summary>
    private static readonly string[] zazDialoguesBreweryDog =
    [
        "We have a dog! This is the best business decision we have ever made.",
        "He's knocked over three buckets and a visitor. I'm promoting him.",
        "I wanted to call him Barley, but now he comes running every time we order grain.",
        "That tail clears a whole shelf in one wag. We should get more shelves.",
        "Our new head of security has just surrendered to the mail carrier.",
        "He's Employee of the Month. I've filled in the rest of the year too.",
        "No beer for him, Brewmaster, and no hops either. He's paid strictly in biscuits.",
        "He thinks the mop is another dog. They're very close.",
        "More spills than ever, and I can't stay cross. Look at his ears!",
        "Whatever else our brewery has done, somebody here thinks we're wonderful.",
    ];

    /// <summary>
    /// Answers Talents.FillingAndBottling, a pairing that the two names do not reveal: searching
    /// for the talent leads to the switch, and only its arm leads here. The line about faster
    /// bottling is the link between them. The lines speak of "our new machine" and of what it does
    /// to gravity but never say the device's name, so a player must get that from elsewhere.
    /// </summary>
    private static readonly string[] zazDialoguesGravityFluxCapacitor =
    [
        "The beer flows downhill in both directions now. I've decided not to think about it.",
        "Our bottling has never been faster! Could you get me down when you have a moment?",
        "I dropped a wrench this morning. I'll let you know when it lands.",
        "The manual just says \"Do not\", and then the rest has floated off.",
        "We've made a light beer, Brewmaster. It's on the ceiling.",
        "A physicist came to see our new machine. She's having a lie-down on the wall.",
        "The foam is at the bottom of the glass now. Customers are calling it artisanal.",
        "Is the moon a bit closer than it was? It's probably nothing.",
        "First zoning laws, now the laws of nature. At least these don't send letters.",
        "I've lost twelve pounds since we switched it on. They're around here somewhere.",
    ];

    /// <summary>The lines that answer the purchase of a talent. Most talents have none.</summary>
    public static string[] For(Talents talent) =>
        talent switch
        {
            Talents.Expansion2 => zazDialoguesThirdExpansion,
            Talents.Expansion3 => zazBasketballCourtDestruction,
            Talents.Business4 => zazDialoguesHiringCEO,
            Talents.Expansion5 => zazDialoguesOffice,
            Talents.Expansion7 => zazDialoguesPark,
            Talents.BrewersGuild => zazDialoguesBrewersGuild,
            Talents.Expansion8 => zazDialoguesFirehouse,
            Talents.Expansion9 => zazDialoguesPoliceStation,
            Talents.Expansion10 => zazDialoguesMuseum,
            Talents.Expansion11 => zazDialoguesHospital,
            Talents.Expansion12 => zazDialoguesMall,
            Talents.Expansion13 => zazDialoguesCourthouse,
            Talents.Expansion14 => zazDialoguesHQDestruction,
            Talents.RobotBartender => zazDialoguesRobotBartenders,
            Talents.JudgeBribing => zazDialoguesJudgeBribing,
            Talents.BreweryDog => zazDialoguesBreweryDog,
            Talents.FillingAndBottling => zazDialoguesGravityFluxCapacitor,
            Talents.RebuildFirehouse => zazDialoguesRebuildFirehouse,
            Talents.RebuildPolicehouse => zazDialoguesRebuildPolicehouse,
            Talents.RebuildMuseum => zazDialoguesRebuildMuseum,
            Talents.RebuildHospital => zazDialoguesRebuildHospital,
            Talents.RebuildMall => zazDialoguesRebuildMall,
            Talents.RebuildCourthouse => zazDialoguesRebuildCourthouse,
            Talents.RebuildFinalBuilding => zazDialoguesRebuildFinalBuilding,
            Talents.RebuildBank => zazDialoguesRebuildBank,
            Talents.RebuildSchool => zazDialoguesRebuildSchool,
            _ => [],
        };
}
