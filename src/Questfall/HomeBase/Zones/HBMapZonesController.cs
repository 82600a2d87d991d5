/*
 * Slides the home base camera between two map zones and runs the window that sells a zone. Clicks
 * on the two move objects reach Move, which looks up the zone's status and either opens the
 * purchase window or tweens the camera. A purchase runs Unlock, which stores the new status and
 * closes the window but leaves the camera where it is, so the trip takes another click. The
 * statuses are loaded at creation, before the camera is placed on zone 1.
 */
using Questfall.Foundation.Taps;
using Questfall.Foundation.Tweening;
using Questfall.Shell.Purchasing;

namespace Questfall.HomeBase.Zones;

/// <summary>Moves the camera between the two zones of the home base, and sells the second.</summary>
public sealed class HBMapZonesController : Component, ISavable
{
    private Tween? move;

    /// <summary>The numbers are stored.</summary>
    public enum MapZoneStatus
    {
        Purchasable = 0,
        Locked = 1,
        Unlocked = 2,
    }

    [Authored]
    public required SceneObject MoveFrom1To2 { get; init; }

    [Authored]
    public required SceneObject MoveFrom2To1 { get; init; }

    [Authored]
    public required SceneObject MapZoneUnlockPanel { get; init; }

    [Authored]
    public float MoveDuration { get; set; } = 1;

    [Authored]
    public Ease MoveTweenType { get; set; } = Ease.Linear;

    public Dictionary<int, MapZoneStatus> MapZonesStatuses { get; } =
        new() { [1] = MapZoneStatus.Unlocked, [2] = MapZoneStatus.Purchasable };

    /// <summary>Changes when the camera has arrived.</summary>
    public int CurrentMapZone { get; private set; }

    public Button CloseButton => MapZoneUnlockPanel.Part<Button>("close");

    private static Image Blackout => SceneControllerHomeBase.Current.SceneGUIController.UIBlackoutImage;

    private PurchaseOptions Options => MapZoneUnlockPanel.FirstPart<PurchaseOptions>();

    public static Vector2 GetCameraTargetPosition(int mapZone) => mapZone switch
    {
        1 => Vector2.Zero,
        2 => new Vector2(0, -16),
        _ => throw new ArgumentException($"mapZone {mapZone} not supported"),
    };

    /// <summary>Goes to a zone, or offers it while it is for sale.</summary>
    public void Move(int to)
    {
        // A zone without an entry in the dictionary throws here. The status is read once, so a
        // purchasable zone gets its window and then leaves at the next check, while a locked one
        // leaves without any response.
        var status = MapZonesStatuses[to];
        if (status == MapZoneStatus.Purchasable)
        {
            OpenPurchaseMenu(to);
        }

        if (status != MapZoneStatus.Unlocked)
        {
            return;
        }

        if (to == CurrentMapZone)
        {
            Log.Info("trying to move to current mapZone, this shouldn't happen");
        }
        else if (move is not { IsRunning: true })
        {
            // A click during a running move is dropped, not queued, so that two tweens do not
            // write the camera's position at once.
            MoveCamera(to, MoveDuration);
        }
    }

    public void OpenPurchaseMenu(int mapZone)
    {
        Blackout.BlocksPointer = true;
        // The panel follows the blackout so that it ends up later in the sibling order, in front
        // of the dim layer.
        BringToFront(Blackout.Object);
        BringToFront(MapZoneUnlockPanel);

        // The price grows with the zone's number: zone 2 costs 20,000,000 gold, 40 shards and 2
        // gems.
        var price = new Price(Gold: mapZone * 10_000_000, Shards: mapZone * 20, Gems: mapZone);
        Options.Offer("this part of the map", price, () => Unlock(mapZone));
        // ClosePurchaseMenu clears this handler, so it is attached anew at each opening.
        CloseButton.OnClick.Set(() => StartRoutine(ClosePurchaseMenu()));
        MapZoneUnlockPanel.Get<TweenPosition>().ToggleMove();
    }

    public void Save() => SaveLoadController.Instance.SaveValuesWithWriter(
        writer =>
        {
            foreach (var (zone, status) in MapZonesStatuses)
            {
                writer.Write(StatusTag(zone), (int)status);
            }
        },
        encrypt: true);

    public void Load() => SaveLoadController.Instance.LoadValuesWithReader(reader =>
    {
        // The loop runs over a copy because it writes to the dictionary. A zone with no stored
        // value keeps the status it already has.
        foreach (var (zone, status) in MapZonesStatuses.ToList())
        {
            MapZonesStatuses[zone] = (MapZoneStatus)reader.ReadOr(StatusTag(zone), (int)status);
        }
    });

    protected override void OnCreated()
    {
        MapZoneUnlockPanel.SetActive(false);
        Lifetime.Listen(MoveFrom1To2.Query<ClickCatcher>().First().OnClick, () => Move(2));
        Lifetime.Listen(MoveFrom2To1.Query<ClickCatcher>().First().OnClick, () => Move(1));
        Load();
        MoveCamera(1, seconds: 0);
    }

    private static string StatusTag(int zone) => SaveTag.Join(SaveTag.Join("HBMapZone", $"{zone}"), "status");

    private static void BringToFront(SceneObject part)
    {
        part.SetActive(true);
        part.SetAsLastSibling();
    }

    private void MoveCamera(int to, float seconds)
    {
        var camera = InputController.Instance.Cameras[0].Object;
        var (start, target) = (camera.LocalPosition, GetCameraTargetPosition(to));
        // CurrentMapZone changes together with the final position, so during the move it still
        // names the zone that was left.
        move = Tween.Value(Object, 0, 1, seconds, share => camera.LocalPosition = Vector2.Lerp(start, target, share))
            .Eased(MoveTweenType)
            .OnComplete(() => (camera.LocalPosition, CurrentMapZone) = (target, to));
    }

    private void Unlock(int mapZone)
    {
        MapZonesStatuses[mapZone] = MapZoneStatus.Unlocked;
        Save();
        GameController.Instance.PlayerData.Save();
        StartRoutine(ClosePurchaseMenu());
    }

    private IEnumerable<Wait> ClosePurchaseMenu()
    {
        // The handler goes first, so that a second click during the slide cannot start another
        // close and toggle the panel again. Panel and blackout are switched off only once the
        // slide is over.
        CloseButton.OnClick.Clear();
        Options.Withdraw();
        yield return Wait.For(MapZoneUnlockPanel.Get<TweenPosition>().Toggled());

        MapZoneUnlockPanel.SetActive(false);
        Blackout.Object.SetActive(false);
    }
}
