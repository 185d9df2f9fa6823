using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Model;
using Pelloran.FileBrowser.Views;

namespace Pelloran.FileBrowser;

/// <summary>Hosts a browser for looking around: a click on a file shows its path.</summary>
public sealed class InitFileSystemBrowser(SceneObject screen) : Component
{
    private readonly SceneObject fileSystemBrowserContainer = screen.Child("Browser", Place.Full);
    private readonly SceneObject fileDialogContainer = screen.Child("Dialogs", Place.Full);

    public void OnClickFile(FileInfo file)
    {
        Log.Info($"click file: {file.FullName}");
        FileDialog.Template.Instantiate(fileDialogContainer).show(file);
    }

    protected override void OnCreate() =>
        FileSystemBrowserUI.Open(
            new FileSystemBrowser { onClickFile = { v = OnClickFile } },
            fileSystemBrowserContainer
        );
}
