/*
 * Loads a table layout from the journeys' folder, opens it on a bare scene and records 600 frames
 * while events at fixed frame counts keep it busy. A card leaves every fifth frame, chips gather
 * every 45th and the seats turn every 150th, starting at frame 0. Setup runs before recording, so
 * it adds nothing to the two percentiles.
 */
using Zuvor.StandIns;

namespace Zuvor.Benchmarks;

/// <summary>Seven seats round a banking table with cards always in flight between them, chips gathering and the seats turning.</summary>
internal sealed class SevenTrial : WindowTrial
{
    private const int Frames = 600;

    protected override void Measure()
    {
        var layouts = AssetLibrary.FromFolder(Path.Combine(Repository.Root, "tests", "journeys", "ui"), Boot.Resources.Components, Boot.Resources);
        Client.App.Scenes.Bundles.Add(layouts);
        Open("Bare");
        Client.Enter();
        var page = layouts.Require<Layout>("kit-table").Instantiate();
        var (chairs, pot) = (page.GetInChildren<Chairs>()!, page.GetInChildren<Pot>()!);
        var back = Sprite.Find(Client.App.Resources, "SpriteCollectionData/PlayerSlot_CardBack");
        page.GetInChildren<TurnTimer>()!.Begin(Frames);

        var frames = Record(() =>
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                var seats = chairs.Seats;
                if (frame % 5 == 0)
                {
                    var card = new Node("card") { Size = new Vector2(58, 81), SortingLayer = SortingLayer.Animation };
                    card.Add<Image>().Sprite = back;
                    // Frame 10 sends a card from seats[3] to seats[5]. Destroying each on landing
                    // keeps the run's 120 cards from piling up.
                    card.FlyBetween(seats[frame % 7], seats[(frame / 5 + 3) % 7], 0.5).Then(card.Destroy);
                }
                if (frame % 45 == 0)
                    pot.Gather(seats[frame / 45 % 7], 1_000);
                // Frames 0, 150, 300 and 450 pass 1, 2, 3 and 4.
                if (frame % 150 == 0)
                    chairs.RotateToBottom(frame / 150 % 7 + 1);
                Client.Step();
            }
        });
        Figures.Tell("seven median", Percentile(frames, 50));
        Figures.Tell("seven p99", Percentile(frames, 99));
    }
}
