; A small soft throat, for the creatures. A `glide` above 1 asks and one below 1 sighs.
; defaults: length=0.5 pitch=A4 glide=1.12 quaver=0.015
instr 1
  iPitch, iGlide, iQuaver passign 4
  kPitch = expseg:k(iPitch * 0.9, p3 * 0.2, iPitch, p3 * 0.3, iPitch, p3 * 0.5, iPitch * iGlide)
  aThroat vco2 1, kPitch * (1 + poscil:k(iQuaver, 6.5))
  kMouth linseg 1.2, p3 * 0.4, 2.4, p3 * 0.6, 1.2
  aVoice = butterlp(butterlp(aThroat, kPitch * kMouth), kPitch * 3)
  out aVoice * linen:a(0.1, p3 * 0.3, p3, p3 * 0.45)
endin
