/*
 * Builds the controls a player works with, each as a small tree of child objects under a parent
 * element. A builder makes the control, sets a start value through SetQuietly where there is one,
 * and adds pictures, labels and layouts with the builders of Groups, Panels, Texts and Placing.
 * Parts such as a filling, a caption or a popup are then assigned to the control's properties, so
 * a part that is replaced here must still be handed over. The control is returned so that placing
 * calls can be chained onto it.
 */
namespace Orvantide.Content.Theme;

/// <summary>Sliders, toggles, dropdowns, text fields and scrolling lists.</summary>
public static class Inputs
{
    /// <summary>
    /// Shared by dropdowns, text fields and setting rows, so that the first two fit a row exactly.
    /// </summary>
    private const float FieldHeight = 50;

    extension(Element parent)
    {
        public Slider Slider(float min, float max, float value, Action<float>? changed = null, float width = 300)
        {
            const float Knob = 40;
            Slider slider = parent
                .Child(
                    "Slider",
                    new Slider
                    {
                        Min = min,
                        Max = max,
                        Changed = changed,
                    }
                )
                .Sized(width, Knob + 4);
            slider.SetQuietly(value);
            Image track = slider.Image(Surfaces.Track).High(24).FullWidth(6, 6);
            slider.Filling = track.Image(Surfaces.Filling(Palette.Gold)).Fill(4);
            // The travel area is inset by half a knob at each side, so a knob centred on either
            // end stays within the slider: at width 300 its centre has 260 to move in.
            slider.Knob = slider
                .Group("Travel")
                .Fill(new Edges(Knob / 2, 0))
                .Image(Surfaces.Disc(Palette.White))
                .Named("Knob")
                .Sized(Knob, Knob)
                .Widget;
            return slider;
        }

        /// <summary>A box to tick, with its text at the right.</summary>
        public Toggle Toggle(string text, bool on, Action<bool>? changed = null)
        {
            Toggle toggle = Groups.Fitted(parent.Child(text, new Toggle { Changed = changed }));
            toggle.SetQuietly(on);
            toggle.Object.Add(new LineLayout { Gap = 10, Align = Corner.Left });
            // Only the tick is the on look, so the empty box stays when the toggle is off. At 42
            // in a box of 40, shifted by 3, the tick's rectangle reaches 4 past the top and right
            // edges.
            toggle.OnLook = toggle
                .Image(Surfaces.Field)
                .Sized(40, 40)
                .Icon(Icons.Tick, 42, Palette.Lit(Palette.Green, 0.15f))
                .At(Corner.Centre, 3, 3)
                .PopsIn()
                .Object;
            toggle.Caption = toggle.Caption(text, 22);
            return toggle;
        }

        /// <summary>A switch that slides between ON and OFF.</summary>
        public Toggle Switch(bool on, Action<bool>? changed = null)
        {
            Toggle toggle = parent.Child("Switch", new Toggle { Changed = changed }).Sized(96, 44);
            toggle.SetQuietly(on);
            toggle.Image(Surfaces.Track).Fill(2);
            // Two complete looks over one track, handed over as OnLook and OffLook: the disc sits
            // at the left in one and at the right in the other.
            Widget off = toggle.Group("Off"),
                lit = toggle.Group("On");
            off.Caption("OFF", 16, Palette.Mist).At(Corner.Right, 13);
            off.Image(Surfaces.Disc(Palette.White)).At(Corner.Left).Sized(44, 44);
            lit.Image(Surfaces.Filling(Palette.Green)).Fill(6);
            lit.Caption("ON", 16).At(Corner.Left, 17);
            lit.Image(Surfaces.Disc(Palette.White)).At(Corner.Right).Sized(44, 44);
            (toggle.OnLook, toggle.OffLook) = (lit.Object, off.Object);
            return toggle;
        }

        /// <summary>A row of tabs of which one is chosen.</summary>
        public ToggleGroup Tabs(string[] titles, Action<int>? changed = null, float width = 170, int chosen = 0)
        {
            // The group goes on the row's own object, so the tabs added to it are laid out by the
            // row.
            ToggleGroup tabs = parent.Row(gap: 8).Named("Tabs").Object.Add(new ToggleGroup { Changed = changed });
            foreach (string title in titles)
            {
                Toggle tab = tabs.Child(title, new Toggle()).Sized(width, 54);
                tab.OffLook = tab.Image(Surfaces.Button(Palette.Slate)).Fill().Object;
                tab.OnLook = tab.Image(Surfaces.Button(Palette.Gold)).Fill().Object;
                tab.Caption = tab.Caption(title, 23).Fill(new Edges(14, 3, 14, 9));
                // Before Add, the count equals this tab's index, so this must stay above it. With
                // chosen = 1 the first tab compares 0 and the second 1; an index out of range
                // selects none here.
                tab.SetQuietly(tabs.Toggles.Count == chosen);
                tabs.Add(tab);
            }
            return tabs;
        }

        public Dropdown Dropdown(string[] options, int chosen = 0, Action<int>? changed = null, float width = 260)
        {
            // The options are copied, so later changes to the caller's array do not reach the
            // dropdown.
            Dropdown dropdown = parent
                .Child(
                    "Dropdown",
                    new Dropdown
                    {
                        Options = [.. options],
                        Changed = changed,
                        Feedback = 0.5f,
                    }
                )
                .Sized(width, FieldHeight);
            dropdown.SetQuietly(chosen);
            dropdown.Object.Add(new Image { Picture = Surfaces.Button(Palette.Blue) });
            // The right inset of 46 keeps the words clear of the arrow, which reaches 15 + 24 = 39
            // in from that edge.
            dropdown.Caption = dropdown.Caption("", 21).Aligned(Corner.Left).Fill(new Edges(18, 3, 46, 9));
            dropdown.Icon(Icons.Down, 24).At(Corner.Right, 15, 3);

            // The popup covers the field and holds both the list and the huge area that closes it
            // on a press outside. It is what becomes dropdown.List, so switching it switches both.
            Widget popup = dropdown.Group("List").Hidden();
            popup
                .Child("Outside", new PointerArea { Down = _ => dropdown.Close() })
                .Sized(20_000, 20_000)
                .Widget.Floats = true;
            // Pinned 52 below the top of a field 50 high, the list starts 2 under it. FullWidth
            // ends only the fitting of the width, so the height still follows the rows.
            Image list = Groups
                .Fitted(popup.Image(Surfaces.Card(Palette.Navy)))
                .At(Corner.Top, 0, FieldHeight + 2)
                .FullWidth();
            (list.BlocksPointer, list.Widget.Floats) = (true, true);
            list.Object.Add(
                new LineLayout
                {
                    Vertical = true,
                    Gap = 2,
                    Padding = new Edges(8, 8, 8, 12),
                }
            );
            list.Object.Add(new Reveal { AwayShift = new Vector2(0, 16), Seconds = 0.12f });

            // A single inactive row serves as the template; no row per option is made here. Its
            // Face must be set by PictureButton, as the next statement relies on it.
            Button row = list.PictureButton(Surfaces.Rounded).Named("Option").High(38).FullWidth().Hidden();
            (row.Face!.Colour, row.Feedback) = (Palette.Panel, 0.3f);
            row.Caption = row.Caption("", 20).Aligned(Corner.Left).Fill(new Edges(10, 2, 36, 2));
            row.Icon = row.Icon(Icons.Tick, 24, Palette.Yellow).At(Corner.Right, 8);
            (dropdown.List, dropdown.RowTemplate) = (popup.Object, row);
            return dropdown;
        }

        public InputField TextField(string placeholder = "", float width = 340, int maxLength = 24)
        {
            TextStyle style = Lettering.Bare(23) with { Align = Corner.Left };
            Image face = parent.Image(Surfaces.Field).Named("Text field").Sized(width, FieldHeight);
            InputField field = face.Object.Add(
                new InputField
                {
                    Style = style,
                    TextColour = Palette.Ink,
                    Padding = new Edges(16, 7, 16, 3),
                    MaxLength = maxLength,
                    Face = face,
                    Picture = Surfaces.Field,
                    FocusedPicture = Surfaces.FocusedField,
                }
            );
            // Uses the field's own style and padding, so the hint lies where typed text will.
            field.Placeholder = field.Text(placeholder, style, Palette.Ink.WithAlpha(0.4f)).Fill(field.Padding);
            return field;
        }

        /// <summary>A full-width row with a name at the left; put the control for that setting in it.</summary>
        public LineLayout Setting(string name, Picture? icon = null)
        {
            LineLayout row = parent.Row().Named(name + " row").High(FieldHeight).FullWidth();
            if (icon is not null)
                row.Icon(icon, 36);
            // Growing takes the width left in the row, which pushes a control added afterwards to
            // the right end.
            row.Caption(name, 22).Aligned(Corner.Left).Grow();
            return row;
        }

        /// <summary>A well whose children form a scrolling column, or a row.</summary>
        public ScrollView ScrollList(float width, float height, bool horizontal = false, float gap = 6)
        {
            const float Bar = 12,
                Inset = 8;
            ScrollView list = parent.Child("List", new ScrollView { Horizontal = horizontal }).Sized(width, height);
            list.Object.Add(new Image { Picture = Surfaces.Well });
            // Leaves a strip of Bar + Inset = 20 for the scrollbar, which lies 8 to 20 in from the
            // same edge, so the two meet without overlapping.
            Widget view = list.Group("View")
                .Fill(horizontal ? new Edges(3, 4, 3, Bar + Inset) : new Edges(3, 4, Bar + Inset, 3));
            view.Clips = true;

            Scrollbar bar = list.Child("Scrollbar", new Scrollbar { View = list });
            // At comes first because it collapses both anchors to one point; called later, it
            // would undo the stretch along the edge.
            _ = horizontal
                ? bar.At(Corner.Bottom, 0, Inset).High(Bar).FullWidth(Bar, Bar)
                : bar.At(Corner.Right, Inset).Wide(Bar).FullHeight(Bar, Bar);
            bar.Image(Surfaces.Capsule, Palette.Ink.WithAlpha(0.7f)).Fill();
            bar.Thumb = bar.Image(Surfaces.Capsule, Palette.Mist).Named("Thumb").Fill().Widget;

            LineLayout content = (horizontal ? view.Row(gap, Corner.Left) : view.Column(gap, Corner.Top))
                .Named("Content")
                .At(Corner.TopLeft);
            content.Padding = Inset;
            // Stretches only across the scrolling direction. Along it the content still fits its
            // children and can outgrow the view: ten rows of 60 with gaps of 6 and padding of 8
            // make 670.
            list.Content = (horizontal ? content.FullHeight() : content.FullWidth()).Widget;
            return list;
        }
    }
}
