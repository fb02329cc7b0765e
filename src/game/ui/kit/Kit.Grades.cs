namespace Zelk;

public static partial class Kit
{
    /// <summary>A square frame with its light for each grade, to stand behind a portrait. All start switched off.</summary>
    public static Node[] GradeFrames(this ISceneObject parent, float size) => [.. Grades.Select(grade =>
    {
        Box frame = parent.Box(Theme.Plate(grade));
        frame.Box(Theme.Well with { Radius = 24, Outline = 0 }).Fill(14).GradeGlow(grade).Scaled(size / 340);
        return frame.Hidden().Node;
    })];

    /// <summary>Of one look for each grade, shows only that grade's.</summary>
    public static void ShowGrade(this Node[] looks, EGradeType grade)
    {
        for (int i = 0; i < looks.Length; i++)
        {
            looks[i].SetActive(i == (int)grade - 1);
        }
    }
}
