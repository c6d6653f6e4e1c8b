namespace Bridgehead.Game.Menus.Stats;

/// <summary>A unit's grade as a row of stars, lit from the left.</summary>
public sealed class StatGradeControl : Component
{
    public const int MaxGrade = 5;

    private readonly List<Image> stars = [];

    public static SceneObject Build(float size, out StatGradeControl grade)
    {
        grade = new StatGradeControl();
        var row = Ui.Row(1).Named("GradeControl");
        for (var i = 0; i < MaxGrade; i++)
        {
            row.AddChild(Ui.Icon("star", size).Keep(out Image star));
            grade.stars.Add(star);
        }

        return row.With(grade);
    }

    /// <summary>The stars beyond the grade stay as dim outlines, so that every grade reads against the same five.</summary>
    public void SetGrade(int grade)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Color = i < grade ? Color.White : Theme.Ink.WithAlpha(0.45f);
        }
    }
}
