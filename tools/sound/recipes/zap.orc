; A bolt of light gliding to `glide` times its pitch. With no `edge` it is a drop or a bubble.
; defaults: length=0.4 pitch=A5 glide=0.5 edge=1.5
instr 1
  iPitch, iGlide, iEdge passign 4
  kPitch transeg iPitch, p3, -3, iPitch * iGlide
  aRipple poscil kPitch * iEdge * expon:k(1, p3, 0.1), kPitch * 1.5
  aBolt poscil 1, aRipple + kPitch
  out butterlp(aBolt, 5000) * transeg:a(0, 0.008, 0, 0.1, p3 - 0.008, -4, 0)
endin
