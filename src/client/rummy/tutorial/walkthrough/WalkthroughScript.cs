/*
 * Yields the guided game as a lazy sequence of cues: the code after a yield runs only once that
 * cue's wait is over or its tap has been made. The coach therefore asks first, and the table
 * carries out the move after the tap. The chapters share one table and one hand, so each relies on
 * the cards the one before it left, until the second half of the last chapter deals afresh. Helper
 * sequences are yielded again cue by cue, as merely calling them would run nothing.
 */
namespace bvx.zuvor;

/// <summary>
/// The guided game, move by move and word by word. Its chapters ask for 3, 11, 13 and 22 taps, and the director has the
/// size of each tap's area: change the two together.
/// </summary>
public sealed class WalkthroughScript(WalkthroughTable table, WalkthroughCoach coach)
{
    /// <summary>
    /// Move and Dealing outlast the flights they cover. Deal sends eight cards 0.07 s apart, so the
    /// last leaves at 0.49 s, flies for 0.36 s and lands at 0.85 s, within the 1.1 s of Dealing.
    /// </summary>
    private static readonly WalkthroughCue Move = new(0.5f), Dealing = new(1.1f), Effect = new(2.1f);

    /// <summary>
    /// A number other than 1 to 3 gives the last chapter. Concat starts DarkKnock only when Knock
    /// has run out, so the new deal can't clear the table early.
    /// </summary>
    public IEnumerable<WalkthroughCue> Chapter(int number) => number switch
    {
        1 => MeetTheTable(),
        2 => DrawAndFirstMeld(),
        3 => LayOffAndMeld(),
        _ => Knock().Concat(DarkKnock()),
    };

    private IEnumerable<WalkthroughCue> MeetTheTable()
    {
        coach.Topic = "บทที่ 1/4 · รู้จักโต๊ะ";
        coach.Say("แจกไพ่กันเลย! เล่น 4 คน ได้คนละ 7 ใบ");
        // The moves up to the first knock are planned from these cards: 8♥ 9♥ wait for the head,
        // K♣ K♦ for a third K, and J♥ for the 10♥ of chapter 4. Changing one card upsets moves and
        // texts further on.
        table.Deal("Kc 8h 3d Jh Kd 5d 9h", head: "7h");
        yield return Dealing;
        yield return Tap(() => table.OwnSeat, "นี่คือ<b>ที่นั่งของเรา</b> เป้าหมายคือจัดไพ่เป็นชุด\nแล้วลงให้หมดมือก่อนใคร\nแตะที่รูปของเราได้เลย");
        yield return Tap(() => table.Deck, "นี่คือ<b>กองจั่ว</b> ตัวเลขบอกว่าเหลือไพ่กี่ใบ\nแตะที่กองเพื่อไปต่อ");
        yield return Tap(() => table.Head, "ตรงนี้คือ<b>กองทิ้ง</b> ใบแรกเรียกว่า<b>หัว</b>\nใครเก็บหัวได้ รับโบนัส 50 แต้ม\nแตะที่หัวเพื่อไปต่อ");
    }

    private IEnumerable<WalkthroughCue> DrawAndFirstMeld()
    {
        coach.Topic = "บทที่ 2/4 · จั่ว ทิ้ง เกิด";
        yield return Tap(() => table.SortButton, "ไพ่ยังปนกันอยู่\nกด<b>เรียงไพ่</b>ให้ดูง่ายขึ้นก่อนนะ");
        table.Sort();
        // Enables the deck before the tap on it is asked for.
        table.PassTurnTo(1);
        yield return Tap(() => table.Deck, "ถึงตาเราแล้ว! ทุกตาเริ่มด้วยการจั่วหรือเก็บ\nลองแตะกองจั่วเพื่อ<b>จั่ว</b> 1 ใบ");
        // Makes eight cards, so the discard of 3♦ brings the hand back to seven.
        table.Draw("Kh");
        yield return Move;
        yield return Explain("ได้ K ครบ 3 ใบ เรียกว่า<b>ตอง</b> แต่ยังลงไม่ได้\nเพราะชุดแรกต้องใช้ไพ่ที่เก็บจากกองทิ้ง");
        yield return Pick("3d", "จบตาด้วยการทิ้ง 1 ใบเสมอ\nแตะ 3♦ ที่ยังไม่เข้าชุดกับใบไหน");
        // The buttons show only while a card is raised, so the card is selected before the discard
        // button is pointed at.
        table.Select("3d");
        yield return Tap(() => table.DiscardButton, "แล้วกด<b>ทิ้ง</b>");
        table.Discard("3d");

        // Seat 2 melds our 3♦ and seat 4 melds the 9♠ of seat 3, which leaves 7♥ 6♣ A♦ on the
        // pile. Taking the head then brings in all three and makes a hand of ten.
        foreach (var cue in OthersPlay((Discard: "6c", Melds: "3c 3s"), ("9s", null), ("Ad", "10s Js")))
            yield return cue;
        yield return Tap(() => table.Head, "เรามี 8♥ 9♥ ถ้าได้ 7♥ จะเป็นชุด<b>เรียง</b>\nแตะ 7♥ เพื่อ<b>เก็บ</b>\nใบที่ทับอยู่จะติดขึ้นมือมาด้วยทั้งหมด");
        table.PickUpHead();
        yield return Move;
        yield return Pick("8h", "7♥ ถูกเลือกไว้ให้แล้ว\nแตะ 8♥ ในมือเพื่อเข้าชุด");
        table.Select("8h");
        yield return Pick("9h", "และแตะ 9♥ อีกใบ");
        table.Select("9h");
        yield return Tap(() => table.MeldButton, "ครบชุดแล้ว! การลงชุดแรกเรียกว่า<b>เกิด</b>\nกดเกิดเลย");
        table.Meld("7h 8h 9h");
        yield return Move;
        yield return Pick("Ad", "เกิดแล้ว แถมได้โบนัสเก็บหัวด้วย!\nA ค้างมือจะติดลบถึง 15 แต้ม แตะ A♦");
        table.Select("Ad");
        yield return Tap(() => table.DiscardButton, "กด<b>ทิ้ง</b>เพื่อจบตา");
        table.Discard("Ad");
    }

    private IEnumerable<WalkthroughCue> LayOffAndMeld()
    {
        coach.Topic = "บทที่ 3/4 · ฝากและลง";
        // With null for the melds each seat draws instead, so its count is unchanged after the
        // discard and the melds stay as they are.
        foreach (var cue in OthersPlay(("4s", null), ("10d", null), ("2h", null)))
            yield return cue;
        yield return Tap(() => table.Deck, "ตานี้กองทิ้งไม่มีใบที่เราต้องการ\n<b>จั่ว</b>กันดีกว่า");
        table.Draw("Qs");
        yield return Move;
        yield return Pick("Qs", "Q♠ ต่อกับ 9-10-J♠ ของข้าวหอมได้พอดี\nแตะ Q♠");
        table.Select("Qs");
        yield return Tap(() => table.LayOffButton, "เมื่อเกิดแล้ว เราเอาไพ่ไปต่อชุดของใครก็ได้\nเรียกว่า<b>ฝาก</b> กดฝากเลย");
        // Seat 4 melded 9♠ 10♠ J♠ in chapter 2. The seat named here must have a meld, since its
        // first one is what gets offered.
        table.OfferMeldOf(seat: 4);
        yield return Tap(() => table.Offer, "แตะกองที่จะฝาก");
        table.LayOff("Qs", seat: 4);
        yield return Move;
        table.Celebrate(ZuvorAnimationTypeID.WAS_FAAKED_SPETO, seat: 4);
        yield return Effect;
        yield return Explain("Q♠ กับ 2♣ คือ<b>สเปโต</b> มีค่าใบละ 50 แต้ม\nเราได้ 50 ส่วนเจ้าของชุดที่โดนฝากเสีย 50");
        yield return Explain("ไพ่ใบอื่น: 2 ถึง 9 ใบละ 5 แต้ม\n10 J Q K ใบละ 10 แต้ม และ A 15 แต้ม");

        foreach (var cue in PickAll("Kc Kd Kh", "เกิดแล้ว ตอง K ก็ลงได้เสียที\nแตะ K ให้ครบทั้ง 3 ใบ"))
            yield return cue;
        yield return Tap(() => table.MeldButton, "ชุดต่อจากชุดแรกเรียกว่า<b>ลง</b>\nกดลง รับไปอีก 30 แต้ม");
        table.Meld("Kc Kd Kh");
        yield return Move;
        yield return Pick("5d", "เหลือ 3 ใบแล้ว\nแตะ 5♦ เพื่อทิ้ง");
        table.Select("5d");
        yield return Tap(() => table.DiscardButton, "กด<b>ทิ้ง</b>เพื่อจบตา");
        table.Discard("5d");
        yield return Explain("ก่อนทิ้งต้องดูให้ดี ถ้าทิ้งใบที่ฝากได้ (<b>ทิ้งเคมโบ</b>)\nหรือทิ้งจนกองทิ้งครบชุด (<b>ทิ้งเต็ม</b>) จะเสีย 50 แต้ม");
    }

    private IEnumerable<WalkthroughCue> Knock()
    {
        coach.Topic = "บทที่ 4/4 · น็อก";
        foreach (var cue in OthersPlay(("Jc", null), ("8d", null), ("4c", null)))
            yield return cue;
        yield return Tap(() => table.Deck, "เหลือแค่ 2 ใบ ใกล้ชนะแล้ว\n<b>จั่ว</b>ลุ้นกันเลย!");
        // The hand is now J♥ 6♣ 10♥. Laying off two leaves a single card, which is what brings up
        // the knock button.
        table.Draw("10h");
        yield return Move;
        foreach (var cue in PickAll("10h Jh", "10♥ กับ J♥ ต่อชุด 7-8-9♥ ของเราได้\nแตะทั้ง 2 ใบ"))
            yield return cue;
        yield return Tap(() => table.LayOffButton, "ชุดของตัวเองก็ฝากได้ ทีละหลายใบด้วย\nกด<b>ฝาก</b>");
        table.OfferMeldOf(seat: 1);
        yield return Tap(() => table.Offer, "แตะกองที่จะฝาก");
        table.LayOff("10h Jh", seat: 1);
        yield return Move;
        yield return Pick("6c", "เหลือใบสุดท้ายแล้ว แตะ 6♣");
        table.Select("6c");
        yield return Tap(() => table.DiscardButton, "กด<b>ปิด</b>ให้ไพ่หมดมือ นี่แหละ<b>น็อก</b>!");
        table.Discard("6c");
        table.Celebrate(ZuvorAnimationTypeID.KNOCK, seat: 1);
        yield return Effect;
        // The 115 is 15 for 7♥ 8♥ 9♥, 50 for Q♠, 30 for the three Ks and 20 for 10♥ J♥. The sums
        // are plain text, so a change of melds means working them out anew.
        yield return Explain("ไพ่ที่ลง 115 + เก็บหัว 50 + น็อก 50 = <b>215 แต้ม</b>\nส่วนเพื่อนต้องหักแต้มของไพ่ที่ค้างในมือ");
    }

    private IEnumerable<WalkthroughCue> DarkKnock()
    {
        yield return Explain("เก่งมาก! ก่อนจบครูมีท่าไม้ตายให้อีกท่า\nมาลองไพ่มือใหม่กัน");
        // Clears the melds of the first hand, so the button for a first meld is on offer again.
        table.Deal("4c 5c 6c 9d 9h 9s Qd", head: "Kh");
        table.PassTurnTo(1);
        yield return Dealing;
        yield return Tap(() => table.Deck, "มือนี้สวยมาก ขาดอีกใบเดียวก็ลงได้หมดมือ\nลอง<b>จั่ว</b>ดู");
        table.Draw("7c");
        yield return Move;
        foreach (var cue in PickAll("4c 5c 6c 7c", "มาแล้ว 7♣!\nแตะ 4♣ 5♣ 6♣ 7♣ ให้ครบ"))
            yield return cue;
        yield return Tap(() => table.MeldButton, "จั่วแล้วก็เกิดได้ ถ้าจะลงให้หมดมือในตานี้\nกด<b>เกิด</b>");
        table.Meld("4c 5c 6c 7c");
        yield return Explain("เกิดและน็อกในตาเดียวคือ<b>น็อกมืด</b> ได้แต้ม 2 เท่า\nในเกมจริงถ้าลงไม่หมด กดยกเลิกเอาไพ่คืนได้");
        yield return Move;
        foreach (var cue in PickAll("9d 9h 9s", "ต่อด้วยตอง 9\nแตะให้ครบทั้ง 3 ใบ"))
            yield return cue;
        yield return Tap(() => table.MeldButton, "กด<b>ลง</b>");
        table.Meld("9d 9h 9s");
        yield return Move;
        yield return Pick("Qd", "แตะ Q♦ ใบสุดท้าย");
        table.Select("Qd");
        yield return Tap(() => table.DiscardButton, "กด<b>ปิด</b>เลย!");
        table.Discard("Qd");
        table.Celebrate(ZuvorAnimationTypeID.DARK_KNOCK, seat: 1);
        // 4♣ to 7♣ make 20 and the three 9s 15, so (35 + 50) × 2 = 170. Nothing is left to tap, so
        // the text is said without a target and the chapter ends after the effect.
        coach.Say("(ไพ่ที่ลง 35 + น็อก 50) × 2 = <b>170 แต้ม</b>\nสุดยอดไปเลย!");
        yield return Effect;
    }

    /// <summary>Seats 2 to 4 each draw, or meld the last discard with the given cards, and then discard.</summary>
    private IEnumerable<WalkthroughCue> OthersPlay(params (string Discard, string? Melds)[] turns)
    {
        coach.Say("ตาของเพื่อน ๆ บ้าง เล่นวนตามเข็มนาฬิกา\nคอยดูว่าใครลงอะไร และทิ้งอะไร");
        yield return Move;
        foreach (var (index, (discard, melds)) in turns.Index())
        {
            // The first turn belongs to seat 2, as seat 1 is the player.
            int seat = index + 2;
            table.PassTurnTo(seat);
            if (melds == null)
                table.DrawFor(seat);
            else
                table.PickUpFor(seat, melds);
            yield return Move;
            table.Discard(discard, seat);
            yield return Move;
        }
        // Hands the turn back, which enables the deck for the player's next draw.
        table.PassTurnTo(1);
    }

    /// <summary>
    /// Asks for one tap per card under the same text and raises each card after its tap, so "10h
    /// Jh" counts as two of the chapter's taps.
    /// </summary>
    private IEnumerable<WalkthroughCue> PickAll(string cards, string text)
    {
        foreach (string card in cards.Split(' '))
        {
            yield return Pick(card, text);
            table.Select(card);
        }
    }

    /// <summary>
    /// The card's place is looked up only when the phase reaches the cue, after the hand has had
    /// time to rearrange itself.
    /// </summary>
    private WalkthroughCue Pick(string card, string text) => Tap(() => table.InHand(card), text);

    private WalkthroughCue Explain(string text) => Tap(() => coach.GoOn, text, offersGoOn: true);

    /// <summary>
    /// Speaks at once, while the cue is being made, and leaves the target to be measured later. A
    /// cue is therefore built right where it is yielded; one made ahead would put up its text too
    /// early.
    /// </summary>
    private WalkthroughCue Tap(Func<Rect> target, string text, bool offersGoOn = false)
    {
        coach.Say(text, offersGoOn);
        return new(Target: target);
    }
}
