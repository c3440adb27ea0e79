using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>A button that draws nothing, even under the pointer.</summary>
sealed class ClickCatcher() : Button(Flow.Stack)
{
    protected override void PaintContent(IPainter painter) { }
}
