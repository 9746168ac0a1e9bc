namespace Ribbonbell.Game;

/// <summary>
/// The parents' gear, and the menu that folds out of it: contact, privacy, and the consent options where they are required.
/// </summary>
public sealed class TivuSettingUI : Component
{
    public enum ExpandDirection { Up, Down, Left, Right }

    public const string ContactTemplate = "tivu/forParents", PrivacyTemplate = "tivu/privacy";

    const string PrivacyPath = "/privacy/tivu-privacy.html";

    public ExpandDirection expandDirection = ExpandDirection.Down;
    public required Button btnSetting, btnContact, btnPrivacy, btnOption;

    /// <summary>Its children are the entries, in a column that hangs from its origin.</summary>
    public required Node menuObj;

    Node? contactView, privacyView;

    /// <summary>Turns the column, and keeps its entries upright.</summary>
    public void ChangeDirection(ExpandDirection direction)
    {
        expandDirection = direction;
        menuObj.LocalAngle = direction switch
        {
            ExpandDirection.Up => 180,
            ExpandDirection.Left => -90,
            ExpandDirection.Right => 90,
            _ => 0,
        };
        foreach (var entry in menuObj.Children) entry.LocalAngle = -menuObj.LocalAngle;
    }

    protected override void OnStarted()
    {
        btnSetting.Clicked += SwitchMenu;
        btnContact.Clicked += () => ShowPage(ref contactView, ContactTemplate);
        btnPrivacy.Clicked += ShowPrivacy;
        btnOption.Clicked += UMPController.Instance.ShowPrivacyOptionsForm;
        ChangeDirection(expandDirection);
    }

    protected override void Update()
    {
        if (menuObj.Active && World.Input.Find(0) is { Phase: TouchPhase.Began } press && !World.Ui.HitsAt(press.Position).Exists(IsOurs))
            menuObj.Active = false;
    }

    bool IsOurs(Node hit) => hit.IsWithin(menuObj) || hit.IsWithin(btnSetting.Node);

    void SwitchMenu()
    {
        btnOption.Node.Active = UMPController.Instance.PrivacyOptionRequired;
        menuObj.Active = !menuObj.Active;
    }

    void ShowPrivacy()
    {
        var server = Settings.Current.PrivacyServer.TrimEnd('/');
        if (server == "") ShowPage(ref privacyView, PrivacyTemplate);
        else DontDestory.OpenMarket_Link($"{server}{PrivacyPath}#app={Uri.EscapeDataString(Settings.ProductName)}");
    }

    void ShowPage(ref Node? page, string template) => (page ??= World.Templates[template].Spawn(Node.Parent)).Get<TivuForParents>().Show();
}

/// <summary>A page for parents to read; its home button puts it away until the next time.</summary>
public sealed class TivuForParents : Component
{
    public required Button btnHome;

    public void Show() => Node.Active = true;

    protected override void OnStarted() => btnHome.Clicked += () => Node.Active = false;
}

/// <summary>Writes into the text beside it where the data folder is, on as many lines as that takes.</summary>
public sealed class DataFolderText : Component
{
    public int lettersToALine = 60;

    protected override void OnEnabled() =>
        Node.Get<Label>().Text = string.Join('\n', World.Storage.Folder.Chunk(lettersToALine).Select(line => new string(line)));
}
