/*
 * Shows a tip on Awake, then on Start removes any existing game controller and runs the loading
 * coroutine. The coroutine waits a second, loads the scene with activation held back, and copies
 * the progress to the bar each frame until the load is done.
 */
using System.Collections;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Time;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.core;

/// <summary>The loading scene: one random tip, a fresh game controller, and the main scene loaded behind a progress bar.</summary>
public sealed class tolvaneLoadingScene : GameComponent
{
    public const string MainSceneName = "mergeScene";

    public List<GameObject> contentObjs = new();
    public Image? loadingProgbar;
    public SceneLoadOperation? asyncLoad;

    protected override void Awake() => showRandomTip();

    protected override void Start() => startLoadMainScene();

    public void showRandomTip()
    {
        if (contentObjs.Count == 0)
        {
            return;
        }
        // The upper bound is exclusive: three tips give index 0, 1 or 2.
        var i = World.Random.Range(0, contentObjs.Count);
        foreach (var o in contentObjs)
        {
            o.SetActive(false);
        }
        contentObjs[i].SetActive(true);
    }

    public void startLoadMainScene()
    {
        var old = Game;
        if (old != null)
        {
            // Destroyed before loading begins, so the old controller's state does not carry into
            // the new scene.
            World.Destroy(old.GameObject);
        }
        StartCoroutine(LoadingSceneRealProgress(MainSceneName));
    }

    /// <summary>
    /// Unlike startLoadMainScene, leaves an existing game controller alive.
    /// </summary>
    public void ChangeScene(string sceneName) => StartCoroutine(LoadingSceneRealProgress(sceneName));

    public IEnumerator LoadingSceneRealProgress(string sceneName)
    {
        yield return Wait.Seconds(1);
        asyncLoad = World.Scenes.LoadAsync(sceneName);
        asyncLoad.AllowSceneActivation = false;
        while (!asyncLoad.IsDone)
        {
            if (loadingProgbar != null)
            {
                loadingProgbar.FillAmount = asyncLoad.Progress;
            }
            // At 0.85 the bar shows 0.85 and the scene stays held; from 0.9 the bar jumps to full
            // and activation is allowed.
            if (asyncLoad.Progress >= 0.9f)
            {
                if (loadingProgbar != null)
                {
                    loadingProgbar.FillAmount = 1;
                }
                asyncLoad.AllowSceneActivation = true;
            }
            World.Log.Info("loading progress " + asyncLoad.Progress.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
            yield return null;
        }
    }
}
