namespace Hosedown.Content.Screens.Widgets;

/// <summary>Says where a widget goes and how it starts out. Each call returns the widget, so that they chain.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : UiElement
    {
        /// <summary>Puts the widget's middle at an offset from its parent's middle, y up.</summary>
        public T At(float x, float y) => widget.At(Anchors.Center, x, y);

        /// <summary>Puts the widget's middle at an offset from a point of its parent, y up.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            widget.Rect.Anchor = anchor;
            widget.Rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Lays a side or corner of the widget against the same one of its parent; it grows away from there.</summary>
        public T Docked(Vector2 side, float x = 0f, float y = 0f)
        {
            widget.Rect.Pivot = side;
            return widget.At(side, x, y);
        }

        public T Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        public T Stretched(float margin = 0f) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            widget.Rect.Stretch(left, top, right, bottom);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Owner.LocalScale *= scale;
            return widget;
        }

        public T Mirrored()
        {
            widget.Owner.LocalScale *= new Vector2(-1f, 1f);
            return widget;
        }

        public T Turned(float degrees)
        {
            widget.Owner.LocalAngle = degrees;
            return widget;
        }

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Owner.SetActive(false);
            return widget;
        }

        /// <summary>Keeps a decoration out of its parent's row, column or grid.</summary>
        public T OutOfLayout()
        {
            widget.Rect.IgnoresLayout = true;
            return widget;
        }

        public T WithKey(Key key)
        {
            widget.Owner.Add(new HotKey { Key = key });
            return widget;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color, float alpha = 1f)
        {
            graphic.Color = color.WithAlpha(color.A * alpha);
            return graphic;
        }

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Blocking()
        {
            graphic.CatchesPointer = true;
            return graphic;
        }
    }
}
