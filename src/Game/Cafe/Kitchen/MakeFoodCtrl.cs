namespace Ribbonbell.Game.makeFood;

/// <summary>
/// The kitchen of one visit, played as a game: the menu of the order's recipe, the recipe's own steps, the two stages of free
/// decoration, and the next button that hands the food to the guest. Its table of steps grows the recipe's rows once a variant has
/// been chosen. It lives on the kitchen's canvas, and goes with it when the kitchen is left.
/// </summary>
public sealed class MakeFoodCtrl : HostedGame
{
    /// <summary>Half the screen, in units: where the kitchen's things wait out of sight.</summary>
    public const float HalfWidth = Screen.Width / 2f / Art.PixelsPerUnit, HalfHeight = Screen.Height / 2f / Art.PixelsPerUnit;

    const float ButtonAside = 1.2f, ButtonSeconds = 1, MenuAway = 0.5f, PanelAway = 0.5f;

    public static readonly string[] Cheers = ["happy", "happy_bang", "happy_paishou"];
    public const string Rest = "hd";

    public FoodEnum nowFoodType;

    public required Rig tuziUAC;
    public required FoodBan foodBan;
    public required FreeDecoBan freeDecoBan;
    public required Button nextBtn, back;
    public required Template stepStarPart, putStarEffect;

    /// <summary>One recipe for each recipe, known by its name.</summary>
    public IReadOnlyList<Template> makerObjs = [];

    public IFMItemCtrl? nowFoodCtrl;

    StepTable? steps;
    IFMItemCtrl? stepsFor;
    float nextRestX;

    public override StepTable Steps
    {
        get
        {
            if (steps is null || stepsFor != nowFoodCtrl) (steps, stepsFor) = (new([
                new("menu", () => foodBan.WayIn, () => nowFoodCtrl is not null),
                .. nowFoodCtrl?.Steps ?? [],
                new("sprinkles", () => Decorating(FreeDecoBan.Sprinkles), () => freeDecoBan.freeDecoIndex > 0),
                new("decorate", () => Decorating(FreeDecoBan.Decorations), () => IsWon),
            ]), nowFoodCtrl);
            return steps;
        }
    }

    /// <summary>The food being made, once a variant has been chosen.</summary>
    public Node? Food => nowFoodCtrl?.FoodItem.Coll2D.Node;

    protected override void OnStarted()
    {
        base.OnStarted();
        tuziUAC.Finished += clip =>
        {
            if (Cheers.Contains(clip)) tuziUAC.Loop(Rest);
        };
        nextBtn.Clicked += DontDestory.PlayClickSound;
        nextBtn.Clicked += Next;
        back.Clicked += DontDestory.PlayClickSound;
        back.Clicked += () => Host.Close(this);
        nextRestX = nextBtn.Node.LocalX;
        nextBtn.Node.Active = false;
        freeDecoBan.Node.Active = false;
        foodBan.Init();
        StartSeleFood();
    }

    public void StartSeleFood() => foodBan.ShowHideFoodBan(true, 0, nowFoodType);

    /// <summary>Makes the recipe of the visit in the variant that was tapped.</summary>
    public void StartMakeFood(int foodId)
    {
        if (nowFoodCtrl is not null) return;
        foodBan.ShowHideFoodBan(false, MenuAway);
        var name = nowFoodType.ToString();
        var maker = makerObjs.FirstOrDefault(template => template.Name.Contains(name, StringComparison.Ordinal))
            ?? throw new ContentException($"The kitchen has no recipe for {name}.");
        nowFoodCtrl = maker.Spawn(Node).Get<IFMItemCtrl>();
        nowFoodCtrl.InitBegin(foodId);

        // The steps find their tools on the tray by name, so they are read while every tool still lies there: a tool that a finger
        // holds has left the tray for a moment, and a finger resting on the screen keeps the hand from asking for them earlier.
        _ = Steps;
    }

    /// <summary>Stars where a step was done, and a cheer from the rabbit.</summary>
    public void ShowStepStar(Vec3 posW)
    {
        stepStarPart.Show(posW, Node);
        PlayHappyAnim();
    }

    public void PlayHappyAnim()
    {
        if (!tuziUAC.Node.ActiveInTree) return;
        tuziUAC.Play(World.Random.Pick(Cheers));
    }

    /// <summary>The recipe is done: the shakers come, and the next button.</summary>
    public void FinalFreeDeco()
    {
        freeDecoBan.Node.Active = true;
        freeDecoBan.Init();
        freeDecoBan.ShowFreeDecoBan(FreeDecoBan.Sprinkles);
        InitFreeSprinklesColl();
        ShowNextBtn();
    }

    /// <summary>The food's area that catches sprinkles takes the outline of the variant.</summary>
    public void InitFreeSprinklesColl()
    {
        var area = Food!["freeSprinklesPoint"];
        area.Active = true;
        ShapeAs(area, area);
    }

    /// <summary>The food's area that holds pieces takes the outline of the variant.</summary>
    public void InitFreePutColl()
    {
        var place = Food!["freePutPoint"];
        place.Active = true;
        ShapeAs(place["tar"], place);
    }

    void ShapeAs(Node area, Node outlines) =>
        area.Get<PolygonCollider>().Points = outlines[nowFoodCtrl!.FoodItem.FoodID.ToString()].Get<PolygonCollider>().Points;

    public void ShowNextBtn()
    {
        var button = nextBtn.Node;
        button.Active = true;
        nextBtn.Interactable = false;
        button.LocalX = nextRestX + ButtonAside;
        button.MoveLocalXTo(nextRestX, ButtonSeconds).Eased(Ease.OutBack).Then(() => nextBtn.Interactable = true);
    }

    void Next()
    {
        if (!nextBtn.Interactable) return;
        nextBtn.Interactable = false;
        if (freeDecoBan.freeDecoIndex == FreeDecoBan.Sprinkles)
            freeDecoBan.ShowHideBan(false, PanelAway, () =>
            {
                freeDecoBan.ShowFreeDecoBan(FreeDecoBan.Decorations, () => nextBtn.Interactable = true);
                InitFreePutColl();
            });
        else Win();
    }

    /// <summary>In a stage of free decoration: a tool onto the food until something has landed there, and then the next button.</summary>
    Move? Decorating(int stage)
    {
        if (freeDecoBan.freeDecoIndex != stage || Food is not { } food) return null;
        var sprinkling = stage == FreeDecoBan.Sprinkles;
        var (area, decorated) = sprinkling
            ? (food["freeSprinklesPoint"], food["freeSprinklesPoint/par"].Children.Any(child => child.Active))
            : (food["freePutPoint/tar"], food["freePutPoint"].Children.Any(child => child.Active && child.Has<Free_SnackPut>()));
        if (!decorated) return freeDecoBan.WayOnto(area, held: sprinkling);
        return nextBtn.Interactable ? new(nextBtn.Node) : null;
    }
}
