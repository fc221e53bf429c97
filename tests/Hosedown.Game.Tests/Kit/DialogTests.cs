/*
 * Checks how the dialog service opens, fades, stacks and hides dialogs, and when it blocks input.
 * The constructor registers a template for two test dialogs under the service's resource path,
 * then subscribes to the service's events, which go as text into one shared list. The tests call a
 * dialog, run game time or frames, and compare that list with the state of the scene.
 */
using Hosedown.Game.Tests.Support;
using ZMK.Dialog;

namespace Hosedown.Game.Tests.Kit;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _events = [];
    private readonly IDialogService _dialogs;

    public DialogTests()
    {
        // NoteDialog keeps the fade-in, while SignDialog skips it, so the two can be told apart by
        // their alpha.
        Template<Component> note = () => new SceneObject("Note").Add(new NoteDialog());
        _game.App.Resources.Add(DialogsServiceConfig.DefaultResources + nameof(NoteDialog), note);
        Template<Component> sign = () => new SceneObject("Sign").Add(new SignDialog { IgnoreAnimation = true });
        _game.App.Resources.Add(DialogsServiceConfig.DefaultResources + nameof(SignDialog), sign);
        _dialogs = _game.Resolve<IDialogService>();
        _dialogs.OnCountChanged += count => _events.Add($"{count} open");
        _dialogs.DialogShown += type => _events.Add($"{type.Name} shown");
        _dialogs.DialogHide += type => _events.Add($"{type.Name} hidden");
    }

    /// <summary>
    /// Input counts as blocked while an active object named RaycastLocker holds a PointerArea under
    /// the persistent root.
    /// </summary>
    private bool IsInputBlocked => _game.App.Scenes.Persistent.Root.AllInChildren<PointerArea>()
        .Any(area => area.Owner is { Name: "RaycastLocker", IsActive: true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dialog_comes_a_frame_later_with_its_arguments_fades_in_and_is_hidden_once()
    {
        var args = new NoteArgs();
        _dialogs.CallDialog(typeof(NoteDialog), args);
        // The block starts with the call itself, before the dialog exists, and is lifted once it
        // has opened.
        Assert.True(IsInputBlocked);
        Assert.Empty(_events);

        _game.Run(0.1f);
        var dialog = _game.One<NoteDialog>();
        Assert.False(IsInputBlocked);
        Assert.Same(args, dialog.GetArgs<NoteArgs>());
        // The fade is still under way after 0.1 s and complete by 0.4 s.
        Assert.InRange(dialog.Owner.Get<UiGroup>().Alpha, 0.1f, 0.9f);

        _game.Run(0.3f);
        Assert.Equal(1f, dialog.Owner.Get<UiGroup>().Alpha);

        // Showing an open dialog again and hiding it twice must add no events, so the list below
        // holds one of each.
        dialog.Show();
        dialog.Hide();
        dialog.Hide();
        _game.RunFrames();
        Assert.Equal(["1 open", "NoteDialog shown", "0 open", "NoteDialog hidden"], _events);
        Assert.False(dialog.IsAlive);
    }

    [Fact]
    public void Two_dialogs_called_together_both_open_and_the_later_is_drawn_over_the_earlier()
    {
        _dialogs.CallDialog(typeof(NoteDialog));
        _dialogs.CallDialog(typeof(SignDialog));
        _game.RunFrames(2);

        var (note, sign) = (_game.One<NoteDialog>(), _game.One<SignDialog>());
        Assert.Equal(["1 open", "NoteDialog shown", "2 open", "SignDialog shown"], _events);
        Assert.Same(note.Owner.Parent, sign.Owner.Parent);
        Assert.True(sign.Owner.SiblingIndex > note.Owner.SiblingIndex);
        Assert.Equal(1f, sign.Owner.Get<UiGroup>().Alpha);
        Assert.True(note.Owner.Get<UiGroup>().Alpha < 0.5f);
        Assert.False(IsInputBlocked);
    }

    [Fact]
    public void A_dialog_without_a_template_is_logged_and_leaves_the_input_free()
    {
        // DialogView itself has no template registered, so the request fails. The block set by the
        // call must still be lifted, or the game would stay unresponsive.
        _dialogs.CallDialog(typeof(DialogView));
        _game.Run(0.1f);

        Assert.Contains("You try to instantiate dialog that has no instance", Assert.Single(_game.App.Log.TakeErrors()));
        Assert.False(IsInputBlocked);
        Assert.Empty(_events);
    }

    private sealed class NoteArgs : DialogArgs;

    private sealed class NoteDialog : DialogView;

    private sealed class SignDialog : DialogView;
}
