/*
 * Counts a scene as existing when its build index is not negative.
 */
namespace Quorvane;

public static class SceneUtils
{
    public static bool DoesSceneExist(string sceneName) => SceneManager.GetBuildIndex(sceneName) >= 0;
}
