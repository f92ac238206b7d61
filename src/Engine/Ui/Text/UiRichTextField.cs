using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>A text field whose text carries style tags (see <see cref="UiRichText"/>); [url] stretches are clickable links.</summary>
public class UiRichTextField : UiTextField
{
    private UiEventListener? _onClickLink;

    /// <summary>Raised when a click lands on a link; the event data is the link's target.</summary>
    public UiEventListener OnClickLink => _onClickLink ??= new UiEventListener(this, "onClickLink");

    /// <summary>The displayed text without tags.</summary>
    public string PlainText => UiRichText.StripTags(ResolveTemplate(Text ?? string.Empty));

    /// <summary>The link under a local point, or null.</summary>
    public string? GetLinkAt(Vector2 local)
    {
        foreach (var line in Lines)
        {
            if (local.Y < line.Y || local.Y > line.Y + line.Height)
            {
                continue;
            }

            foreach (var segment in line.Segments)
            {
                var link = Runs[segment.Run].Link;
                var x = line.X + segment.X;
                if (link != null && local.X >= x && local.X <= x + segment.Width)
                {
                    return link;
                }
            }
        }

        return null;
    }

    protected override IReadOnlyList<UiTextRun> BuildRuns() => UiRichText.Parse(ResolveTemplate(Text ?? string.Empty));

    internal override void HandleClick(UiEventContext context)
    {
        var link = GetLinkAt(GlobalToLocal(context.Position));
        if (link != null)
        {
            _onClickLink?.Call(link);
        }
    }
}
