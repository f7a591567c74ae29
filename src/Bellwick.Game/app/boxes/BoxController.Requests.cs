namespace Bellwick.Game;

public partial class BoxController
{
    public bool IsEmptyStackBox() => boxStack.Count == 0;

    public bool IsShowingPopup() => boxStack.Any(box => box.isPopup);

    public void OnStackEmpty() => actionStackEmty?.Invoke();

    /// <summary>Hands over the given box, or on a later frame a new one from the template at the path.</summary>
    public void GetBoxAsync<T>(T? instance, string path, Action<T>? onFirstLoad, Action<T>? onLoaded) where T : BaseBox
    {
        if (instance is { IsDestroyed: false })
        {
            onLoaded?.Invoke(instance);
            return;
        }

        AfterRealTime(0, () =>
        {
            var box = Resources.Instantiate<T>(path);
            onFirstLoad?.Invoke(box);
            onLoaded?.Invoke(box);
        });
    }

    /// <summary>What the back key would do, were the controller not always held in its loading state.</summary>
    public virtual void ProcessBackBtn()
    {
        if (isLoadingShow || isLockEscape)
            return;

        if (boxStack.TryPeek(out var top))
            top.Close();
        else if (lstActionSaveBox.Count > 0)
            OpenSavedBoxes();
        else
            OnPressEscapeStackEmpty();
    }

    protected virtual void OnPressEscapeStackEmpty() => currentScene?.OnEscapeWhenStackBoxEmpty();
}
